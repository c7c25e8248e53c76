namespace Salient.Content.Armies;

enum Emblem
{
    Chequer,
    Diamond,
    Triangle,
    Chevron,
    Bars,
}

/// <summary>What a soldier wears.</summary>
sealed record Uniform(Color Tunic, Color Trousers, Color Gaiters, Color Webbing, Headgear Headgear, Color HeadgearColor);

/// <summary>How an army paints, dresses and builds.</summary>
sealed record ArmyStyle(Color Armour, Emblem Emblem, Uniform Uniform, Architecture Architecture)
{
    /// <summary>The colours that lie in slanting bands over the armour paint; none for plain paint.</summary>
    public Color[] Stripes { get; init; } = [];

    /// <summary>The horizon behind the army's portraits.</summary>
    public Color Sky { get; init; }

    /// <summary>The land under the army's portraits.</summary>
    public Color Land { get; init; }

    /// <summary>Hatches, wheels and other small parts, which stand out a little from the armour.</summary>
    public Color Trim => Armour.Shade(0.8f);

    public Mesh Finish(MeshBuilder mesh) => Stripes.Length == 0 ? mesh.BuildLean() : Camouflage.Paint(mesh.BuildLean(), Armour, Stripes);
}
