namespace Salient.Game.Battle;

/// <summary>The ground, sun and fog of a battle scene, which a map's settings shape.</summary>
public sealed class MapStage
{
    /// <summary>The light intensity that maps store for a normal day.</summary>
    public const float NormalIntensity = 1.5f;

    private const string GroundTemplate = "MapEdit/Ground";
    private const float FogBeyondTheMap = 56;

    private readonly SceneObject ground = Resources.Build(GroundTemplate)!;
    private readonly SceneObject sun = Lighting.Daylight();
    private readonly SceneObject fog = new SceneObject("Fog of war").With(new FogOfWar { Enabled = false });

    public MapStage() => Root = new SceneObject("Stage").With(ground, sun, fog);

    public SceneObject Root { get; }

    /// <summary>Throws <see cref="FormatException"/> for malformed settings. An older map leaves the light as it is.</summary>
    public void Apply(MapSettings settings)
    {
        var size = settings.Size;
        ShowLand(settings);

        fog.Position = size.Flat / 2;
        var fogOfWar = fog.Require<FogOfWar>();
        fogOfWar.Size = Math.Max(size.X, size.Z) + FogBeyondTheMap;
        fogOfWar.Enabled = settings.HasFogOfWar;
    }

    /// <summary>The ground and the light without the fog, as the editor shows them.</summary>
    public void ShowLand(MapSettings settings)
    {
        ground.Require<MapGround>().Show(settings.GroundMaterial, settings.Size);
        Light(sun, settings);
    }

    /// <summary>Gives a sun the strength, colour and direction that a map asks for.</summary>
    public static void Light(SceneObject sun, MapSettings settings)
    {
        var light = sun.Require<Lighting>();
        light.Intensity = settings.LightIntensity / NormalIntensity ?? light.Intensity;
        light.Sun = settings.LightColor ?? light.Sun;
        sun.Euler = settings.LightAngles ?? sun.Euler;
    }
}
