using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.Campaigns;

/// <summary>A small theme pack, spelled as its file spells it.</summary>
internal sealed record TestPack(string Length, params string[] Events)
{
    public const string Rifleman = "ID1001";
    public const string Assault = "ID1002";
    public const string Tank = "ID1101";

    public static readonly string Start = Event(Kind.EventStart, "Start", award: Rifleman, counts: "3");
    public static readonly string End = Event(Kind.EventEnd, "End", days: "5");

    public string Resources { get; init; } = "Food=20=-1;Gold=10;;;";

    public string Stores { get; init; } = "";

    public static WarRoadData Run => GlobalSystem.WarRoadData;

    /// <summary>The army's cards in order, such as "ID1001x3 ID1101x1".</summary>
    public static string Army => string.Join(' ', Run.EntityList.Select(card => $"{card.ID}x{card.Number}"));

    /// <summary>An event whose name is its id.</summary>
    public static string Event(
        Kind kind, string id, string next = "", string award = "", string counts = "", string map = "",
        string days = "1", string res = "") =>
        $"{id},{(int)kind},{id},Me,{next},{award},{counts},,0,,{map},{days},About {id},x,{res},";

    public WarRoadThemeData Data() => new()
    {
        Name = "Test",
        Length = Length,
        DataEvents = string.Concat(Events.Select(record => record + ";")),
        DataCustomData = Resources,
        DataCustomStore = Stores,
    };

    /// <summary>On the campaign form with this as the only pack.</summary>
    public Playtest Open() => Playtest.AtMainMenu(() =>
    {
        SavedGames.WithStarterDeck();
        Data().Save("Test");
    }).Click("战争之路");

    /// <summary>In a run, past its first event.</summary>
    public Playtest Begin() => Open().StartRun().Travel("Start");
}
