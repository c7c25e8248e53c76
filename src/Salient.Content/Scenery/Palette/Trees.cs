/*
 * Lists the palette's trees and bushes, each a number and a delegate that calls one of the Foliage
 * shapes with its own sizes and colours. Tree and Shrub differ only in the role they give:
 * FallingTree.Role for a tree, plain decoration for a shrub. One shape serves many pieces, so a
 * change to Broadleaf or Spruce in Foliage alters several entries at once, and a change to the
 * figures here alters one.
 */
using static Salient.Content.Scenery.Foliage;
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>The palette's single trees, which vehicles knock over, and its bushes.</summary>
public static class Trees
{
    public static readonly Piece Oak = Tree(1, m => Broadleaf(m, 4.8f, 2.1f, Leaf));
    public static readonly Piece GreatOak = Tree(2, m => Broadleaf(m, 5.8f, 3, DarkLeaf.Shade(1.12f), 6));
    public static readonly Piece Lime = Tree(3, m => Broadleaf(m, 4.6f, 1.7f, LightLeaf));
    public static readonly Piece SilverBirch = Tree(4, m => Birch(m, LightLeaf.Shade(1.08f)));
    public static readonly Piece Poplar = Tree(5, m => Column(m, 6.4f, 1.05f, Leaf));
    /// <summary>
    /// Willow needs nothing but the builder, so the method itself serves as the delegate; shapes
    /// that take sizes or colours are wrapped in a lambda that supplies them.
    /// </summary>
    public static readonly Piece WeepingWillow = Tree(6, Willow);
    public static readonly Piece Apple = Tree(7, m => Orchard(m, Leaf.Shade(1.1f), SignalRed));
    public static readonly Piece Cherry = Tree(8, m => Broadleaf(m, 3.5f, 1.7f, Blossom));
    public static readonly Piece Fir = Tree(9, m => Spruce(m, 5.8f, Needles));
    public static readonly Piece YoungFir = Tree(10, m => Spruce(m, 3.4f, Needles.Shade(1.25f)));
    public static readonly Piece Pine = Tree(11, m => Umbrella(m, 6, 1.9f, Needles.Shade(1.15f)));
    public static readonly Piece Cypress = Tree(12, m => Column(m, 5, 0.7f, Needles));
    public static readonly Piece AutumnOak = Tree(13, m => Broadleaf(m, 5, 2.3f, AmberLeaf, 5));
    public static readonly Piece Maple = Tree(14, m => Broadleaf(m, 4.5f, 1.9f, RedLeaf));
    public static readonly Piece AutumnBirch = Tree(15, m => Birch(m, GoldLeaf));
    public static readonly Piece AutumnPoplar = Tree(16, m => Column(m, 6.2f, 1, GoldLeaf));
    public static readonly Piece SnowFir = Tree(17, m => Spruce(m, 5.6f, Needles, snowy: true));
    /// <summary>
    /// Spruce can draw its own snow, as SnowFir asks it to, whereas Umbrella and Bush are called
    /// without such a choice and get theirs from the Snowed wrapper.
    /// </summary>
    public static readonly Piece SnowPine = Tree(18, Piece.Snowed(m => Umbrella(m, 5.4f, 1.8f, Needles)));
    public static readonly Piece BareOak = Tree(19, m => Bare(m, 4.8f, Bark, 8));
    public static readonly Piece BareBirch = Tree(20, m => Bare(m, 4.4f, Limestone, 6));
    public static readonly Piece DatePalm = Tree(21, m => Palm(m, 5.2f, 0.5f));
    public static readonly Piece LeaningPalm = Tree(22, m => Palm(m, 3.8f, 1.5f));
    public static readonly Piece ThornTree = Tree(23, m => Umbrella(m, 3.8f, 2.4f, DustyLeaf));
    public static readonly Piece OliveTree = Tree(24, m => Broadleaf(m, 3.2f, 1.7f, DustyLeaf, 4, Weathered));
    public static readonly Piece DeadTree = Tree(25, m => Bare(m, 3.8f, Weathered, 4));
    /// <summary>
    /// Shrubs carry on from the trees at 26 because both helpers file into PaletteFolder.Trees;
    /// starting again at 1 would give two pieces the same folder and number.
    /// </summary>
    public static readonly Piece GreenBush = Shrub(26, m => Bush(m, 1.1f, Leaf));
    public static readonly Piece RoseBush = Shrub(27, m => Bush(m, 0.9f, DarkLeaf, Blossom));
    public static readonly Piece AutumnBush = Shrub(28, m => Bush(m, 1, AmberLeaf));
    public static readonly Piece Scrub = Shrub(29, m => Bush(m, 0.7f, DustyLeaf));
    public static readonly Piece SnowBush = Shrub(30, Piece.Snowed(m => Bush(m, 0.9f, Needles)));
    public static readonly Piece Reeds = Shrub(31, m => Tufts(m, 1.3f, 12, 1.15f, Leaf, Timber));
    public static readonly Piece DryGrass = Shrub(32, m => Tufts(m, 3.5f, 16, 0.55f, Thatch));

    /// <summary>
    /// No decal is passed, so a tree brings no patch of ground with it and stands on whatever the
    /// map has there.
    /// </summary>
    private static Piece Tree(int number, Action<MeshBuilder> model) => new(PaletteFolder.Trees, number, FallingTree.Role, model);

    /// <summary>
    /// A plant moved from Tree to Shrub keeps its number and its model but loses the falling role.
    /// </summary>
    private static Piece Shrub(int number, Action<MeshBuilder> model) => new(PaletteFolder.Trees, number, Role.Decoration, model);
}
