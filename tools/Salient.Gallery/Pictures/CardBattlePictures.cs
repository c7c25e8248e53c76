/*
 * Pictures the card battle while units are being placed, while a skill is aimed and with a full
 * hand, and makes sheets of the commanders and skills. The battle scenes start from a
 * TestCardBattle with a set purse and scenery, then play by clicking cards and the field. The
 * sheets need no battle: they pair each table row with the sprite named after its id.
 */
using Salient.Content.Building;

namespace Salient.Gallery.Pictures;

/// <summary>The card battle's HUD in each of its modes.</summary>
internal static class CardBattlePictures
{
    private static readonly string[] Raiders = ["ID2001", "ID2002", "ID2101", "ID2001"];

    [Pictures]
    private static void CardHud(Album album)
    {
        using var game = new TestCardBattle { Purse = (12, 4), Dress = Backdrop.Farmland.Dress }.Start().Wait(7);
        // The card is clicked by its name from the unit data, so a renamed unit needs no change
        // here.
        var rifleman = EntitySystem.GetUnitDataRefer("ID1001").GetData(EntityDataType.Name);
        // The pointer only hovers over the field, so the picture shows the soldiers before the
        // next click places them.
        game.Click(rifleman).Click(rifleman).Click(rifleman).Click(rifleman).MovePointer(game.OnScreen(TestCardBattle.Field));
        album.Add("cards/placing", game.Wait(1));
        game.Click(TestCardBattle.Field).Wait(3);
        foreach (var (i, id) in Raiders.Index())
        {
            // Sets the raiders in a zigzag: x runs -2, 0, 2, 4 while z alternates between 4 and 2.
            TestClassicBattle.Place(id, i * 2 - 2, 4 - i % 2 * 2, EntityCampType.Player2).SceneObject.Euler = new(0, 220, 0);
        }

        game.Click("榴弹炮齐射").MovePointer(game.OnScreen(TestCardBattle.Field));
        USCSSRTTControl.Instance.OrderADAward(USCSSRTTSupportControl.AllOutOffer);
        album.Add("cards/skill", game.Wait(0.5f));
    }

    [Pictures]
    private static void Commanders(Album album)
    {
        using var game = Playtest.Empty();
        album.Add("cards/commanders", Sheet("CombatCommanderData", "CombatCommander", columns: 4));
        album.Add("cards/skills", Sheet("CombatSkillData", "CombatSkillImage", columns: 6));

        static Texture Sheet(string table, string folder, int columns) => ContactSheet.Of(
            [.. Tsv.Load(table).Rows.Select(row => (row.Id, Resources.Load<Sprite>($"UI/Sprite/{folder}/{row.Id}")!.Texture))], columns);
    }

    [Pictures]
    private static void FullHand(Album album)
    {
        // Takes the first twenty matching units in table order. The ID2115 card clicked below has
        // to be among them.
        string[] cards = [.. Tsv.Load("UnitData").Rows.Select(row => row.Id).Where(id => id.StartsWith("ID2", StringComparison.Ordinal))
            .Take(20)];
        var battle = new TestCardBattle { Cards = cards, Commander = "ID202", Purse = (14, 8), Dress = Backdrop.Manor.Dress };
        using var game = battle.Start().Wait(3);
        USCSSRTTControl.Instance.SControl.GetBuildIsOK(cards[0], isTip: false, 500);
        game.Click("取消").Click(EntitySystem.GetUnitDataRefer("ID2115").GetData(EntityDataType.Name));
        album.Add("cards/full-hand", game.MovePointer(game.OnScreen(TestCardBattle.Field)).Wait(1));
    }
}
