/*
 * Builds a small scene for each test, draws it with the real renderer and reads back single pixels
 * or draw statistics. The constructor sets up what the tests share: a camera, a sun and a wide
 * grey ground, in a playtest that is disposed after each test. Tests add their objects and name
 * points in the world; ColourAt projects such a point to the screen and reads the captured picture
 * there, and IsShaded compares that with a brightness limit.
 */
using Salient.Content.Modelling;

namespace Salient.Desktop.Tests;

/// <summary>Small scenes drawn by the real renderer, judged by single pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Block = new MeshBuilder().Block(Vector3.Zero, new(2, 2, 2), MeshBuilder.Marking).Build();
    /// <summary>
    /// Two triangles that make up a unit square; each corner serves as texture coordinate and,
    /// scaled by 8, as place on the ground.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    // Eight by eight on the ground, with the whole texture across it.
    private static readonly Mesh Square = new([.. Corners.Select(uv => new Vertex(new(uv.X * 8, 0.1f, uv.Y * 8), Vector3.UnitY, Color.White, uv))]);

    private readonly Playtest game = Playtest.Empty().Resize(480, 270);

    public RendererTests()
    {
        // Sixteen up, sixteen back and tilted down by 45 degrees, the camera looks straight at the
        // origin.
        new SceneObject("Camera") { Position = new(0, 16, -16), Euler = new(45, 0, 0) }.With(new Camera()).Spawn();
        // The yaw of 90 sends the light towards +X at 45 degrees, so a shadow reaches as far in +X
        // as its caster is high.
        new SceneObject("Sun") { Euler = new(45, 90, 0) }.With(new Lighting()).Spawn();
        var ground = new MeshBuilder { GroundShade = 0 }.Tile(Vector3.Zero, 400, 400, Grey).Build();
        new SceneObject("Ground").With(new MeshRenderer(ground)).Spawn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Things_appear_where_the_camera_says_at_any_render_scale_and_mirrored_too()
    {
        AddBlock(new(7, 0, 3)).Marking = Red;
        // A scale of -1 on one axis reverses the winding of the triangles, so a renderer that
        // ignored this would take front faces for back faces.
        var mirrored = AddBlock(new(-7, 0, -3));
        (mirrored.SceneObject.LocalScale, mirrored.Marking) = (new(-1, 1, 1), Blue);

        foreach (var scale in new[] { 1, 0.4f })
        {
            Screen.RenderScale = scale;
            Assert.True(ColourAt(new(7, 2, 3)) is { R: > 0.8f, B: < 0.1f });
            Assert.True(ColourAt(new(-7, 2, -3)) is { R: < 0.1f, B: > 0.8f });
        }
    }

    [Fact]
    public void Shadows_follow_their_casters_the_camera_and_the_switch()
    {
        // A static block goes through the same moves, so a shadow kept from an earlier frame would
        // be noticed.
        foreach (var isStatic in new[] { false, true })
        {
            // The previous round left the camera at x 120.
            Camera.Main!.Position = new(0, 16, -16);
            var block = AddBlock(Vector3.Zero);
            block.IsStatic = isStatic;
            // The block is 2 wide and 2 high, so its shadow runs from x 1 to x 3: 2.3 lies in it
            // and -2.3 in the sun.
            Assert.True(IsShaded(new(2.3f, 0, 0)));
            Assert.False(IsShaded(new(-2.3f, 0, 0)));

            block.Position = new(-4.6f, 0, 0);
            Assert.False(IsShaded(new(2.3f, 0, 0)));
            Assert.True(IsShaded(new(-2.3f, 0, 0)));

            block.Position = new(120, 0, 0);
            Camera.Main.Position = new(120, 16, -16);
            Assert.True(IsShaded(new(122.3f, 0, 0)));

            Lighting.Current!.Shadows = false;
            Assert.False(IsShaded(new(122.3f, 0, 0)));
            // Shadows come back on before the block goes, so that the last check can only pass
            // because the caster is gone.
            Lighting.Current.Shadows = true;
            block.SceneObject.DestroyNow();
            Assert.False(IsShaded(new(122.3f, 0, 0)));
        }
    }

    [Fact]
    public void Fog_of_war_darkens_what_no_revealer_sees()
    {
        var fog = new SceneObject("Fog").At(new(30, 0, 50)).Spawn().Add<FogOfWar>();
        fog.AddRevealer(new SceneObject("Scout").At(new(6, 0, -3)).Spawn(), range: 6);

        // The second point swaps the scout's x and z and lies about 12.7 away, well past the range
        // of 6. Fog that mixed up the axes would fail both checks.
        Assert.False(IsShaded(new(6, 0, -3)));
        Assert.True(IsShaded(new(-3, 0, 6)));
    }

    [Fact]
    public void A_patch_written_into_a_texture_shows_in_the_next_frame()
    {
        var overlay = new Texture(8, 8);
        new SceneObject("Craters").With(new MeshRenderer(Square) { Texture = overlay, Blending = Blending.Translucent }).Spawn();
        // This also draws the texture once before the patch, so the next capture has to pick up
        // the change.
        Assert.True(ColourAt(new(6, 0.1f, 3)).G > 0.5f);

        // One texel covers one unit of the square, and the point (6, 3) is the corner where these
        // four meet, so filtering between them still gives pure red. The marked area spans 4 to 6
        // across and 1 to 3 down, which takes in all four.
        overlay[5, 2] = overlay[6, 2] = overlay[5, 3] = overlay[6, 3] = Red;
        overlay.MarkChanged(new Rect(4, 1, 3, 3));

        Assert.True(ColourAt(new(6, 0.1f, 3)) is { R: > 0.8f, G: < 0.2f });
        Assert.True(ColourAt(new(3, 0.1f, 6)).G > 0.5f);
    }

    // Stripes of one pixel read from a smaller version of the picture blend into one colour; without one they would flicker
    // between the two, and a version of the wrong size would leave the picture black.
    [Theory]
    [InlineData(512, 512)]
    [InlineData(301, 151)]
    [InlineData(1024, 3)]
    public void A_picture_drawn_smaller_than_it_is_shows_the_mean_of_its_pixels(int width, int height)
    {
        var stripes = new Texture(width, height);
        for (var pixel = 0; pixel < stripes.Pixels.Length; pixel++)
        {
            // The colour depends on the column alone, also when the width is odd.
            stripes.Pixels[pixel] = pixel % width % 2 == 0 ? Red : Blue;
        }

        new SceneObject("Stripes").With(new MeshRenderer(Square) { Texture = stripes }).Spawn();

        var colour = ColourAt(new(4, 0.1f, 4));
        // An even blend has as much red as blue; the lower limit on red rules out a black picture.
        Assert.True(colour is { R: > 0.2f, G: < 0.1f } && MathF.Abs(colour.R - colour.B) < 0.1f, $"{colour}");
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_call_and_what_is_out_of_view_is_left_out()
    {
        var one = AddBlock(Vector3.Zero);
        var alone = PlaytestWindow.Present();
        for (var index = 1; index <= 50; index++)
        {
            // These stay in view close to the first block, while the next ones stand at z -150,
            // far behind the camera at z -16.
            AddBlock(new(index / 10f, 0, 0));
            AddBlock(new(index, 0, -150));
        }

        var crowd = PlaytestWindow.Present();

        Assert.Equal(alone.DrawCalls, crowd.DrawCalls);
        // Each visible copy counts twice, which fits one pass for shadows and one for the picture.
        Assert.Equal(alone.Triangles + (2 * 50 * one.Mesh.TriangleCount), crowd.Triangles);
    }

    private static MeshRenderer AddBlock(Vector3 position) => new SceneObject("Block").At(position).Spawn().Add(new MeshRenderer(Block));

    /// <summary>
    /// Meaningful only for points on the grey ground, where red stands for brightness.
    /// </summary>
    private bool IsShaded(Vector3 point) => ColourAt(point).R < 0.48f;

    private Color ColourAt(Vector3 point)
    {
        var pixel = game.OnScreen(point);
        // Screen places count up from the bottom but picture rows down from the top: at a height
        // of 270, y 0 is row 269. The point must be in view, or the index falls outside the
        // picture.
        return game.Capture()[(int)pixel.X, Screen.Height - 1 - (int)pixel.Y];
    }
}
