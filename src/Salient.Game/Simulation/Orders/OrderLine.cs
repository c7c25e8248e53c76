namespace Salient.Game.Simulation;

/// <summary>The tokens of one order line, read by position. A token that is needed but absent or malformed is a format error.</summary>
public readonly struct OrderLine(string text)
{
    private const float FarthestCoordinate = 100_000;
    private const float PointerRayLength = 200;

    private readonly string[] tokens = text.Split(' ');

    public string this[int index] => Has(index) ? tokens[index] : throw new FormatException($"Token {index} is missing.");

    public bool Has(int index) => index < tokens.Length;

    public string Text(int index, string absent = "") => Has(index) ? tokens[index] : absent;

    /// <summary>The tokens from a position to the end, as they were written.</summary>
    public string From(int index) => string.Join(' ', tokens.Skip(index));

    public int Whole(int index) => int.Parse(this[index]);

    public int Whole(int index, int absent) => Has(index) ? Whole(index) : absent;

    public bool Flag(int index) => Text(index) == "1";

    /// <summary>A camp of this battle, by number or by name.</summary>
    public EntityCampType Camp(int index, EntityCampType? absent = null)
    {
        EntityCampType camp = !Has(index) && absent is { } fallback ? fallback : Enum.Parse<EntityCampType>(this[index]);
        return (uint)camp < UnitSystem.PlayerNumber ? camp : throw new FormatException($"The battle has no camp {camp}.");
    }

    /// <summary>Vector text; an absent token is the origin.</summary>
    public Vector3 Vector(int index)
    {
        Vector3 vector = Has(index) ? Mathc.ToVector3(tokens[index]) : Vector3.Zero;
        return vector.Length() < FarthestCoordinate ? vector : throw new FormatException($"'{tokens[index]}' lies outside the world.");
    }

    /// <summary>Vector text, or one of the console's words for a place on the screen.</summary>
    public Vector3 Point(int index) => Text(index) switch
    {
        nameof(DevTextType.screen) => GroundAt(Input.Pointer),
        nameof(DevTextType.screenc) => GroundAt(Screen.Size / 2),
        _ => Vector(index),
    };

    private static Vector3 GroundAt(Vector2 pixel) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(pixel), out RayHit hit, PointerRayLength, LayerEnum.Terrain.Mask())
            ? hit.Point
            : Vector3.Zero;
}
