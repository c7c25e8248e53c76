/*
 * Holds the example campaign pack and the example maps to what the game can really use. One test
 * starts a run of the pack through the interface, then follows the names in its events and stores
 * to the units, resources and events that the loaded game knows. The other composes each example
 * map again from its source and compares the text with the installed one.
 */
using Salient.Content.Maps;
using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.Campaigns;

public sealed class ExamplePackTests
{
    [Fact]
    public void Everything_that_the_example_pack_names_exists()
    {
        using var game = Playtest.WithExamplePack().Click("完整性检查").Expect("状态：完整").Click("确定").StartRun();
        var run = GlobalSystem.WarRoadData;
        var events = run.EventDataList;
        // Only a store event's Map is a store id, so the events are filtered by kind before their
        // goods are read.
        var goods = events.Where(each => each.Kind == Kind.StoreEvent)
            .SelectMany(each => new WarRoadStoreData(run.ThemeData.GetStoreOfID(each.Map)).Items).ToList();
        var units = Listed(Field.Award).Concat(goods.Where(item => item.IsUnit).Select(item => item.ID));
        var resources = events.SelectMany(each => each.ResDict.Keys)
            .Concat(goods.Select(item => item.Res))
            .Concat(goods.Where(item => !item.IsUnit).Select(item => item.ID));

        // Distinct keeps the order of first sight, so the pack must use each kind and also
        // introduce the kinds in the enum's order.
        Assert.Equal(Enum.GetValues<Kind>(), events.Select(each => each.Kind!.Value).Distinct());
        Assert.All(Listed(Field.Events), id => Assert.NotNull(run.GetEevent(id)));
        // A follow-up is not drawn by itself, so one that no event lists could not come up in a
        // run.
        Assert.All(events.Where(each => each.Kind == Kind.EventBehind), each => Assert.Contains(each.ID, Listed(Field.Events)));
        Assert.All(units, id => Assert.True(EntitySystem.HasUnit(id), id));
        Assert.All(resources, name => Assert.True(run.CustomVar1.ContainsKey(name), name));

        IEnumerable<string> Listed(Field field) =>
            events.SelectMany(each => each.GetData(field).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    // To rewrite the files: dotnet run --project tools/Salient.ContentBuild -- --examples examples
    [Fact]
    public void The_example_maps_are_those_that_their_sources_compose()
    {
        using var game = Playtest.LoggedIn(Playtest.InstallExamples);

        Assert.All(ExampleCampaign.Maps, map => Assert.Equal(
            SaveFile.ToText(map.ToKeys().ToDictionary()).ReplaceLineEndings(),
            SaveFileSystem.LoadMapString(map.Settings.Id).ReplaceLineEndings()));
    }
}
