/*
 * Checks the unit, weapon and deck tables against each other and against the built templates, so
 * that a bad row fails here and not in a battle. The tests walk the rows of the shared tables;
 * ClassOf and WeaponsOf turn a unit's row into its class and weapon rows, and PathsOf gathers the
 * resources it needs. Templates are built from the catalog by class and id, without starting a
 * game.
 */
using Salient.Content;
using Salient.Content.Building;

namespace Salient.Game.Tests;

/// <summary>The content check for units, weapons and ranked decks. Each test lists all that is wrong at once.</summary>
public sealed class ArmyTableTests
{
    static readonly Tsv Units = Tsv.Load("UnitData");
    static readonly Tsv Weapons = Tsv.Load("WeaponData");

    [Fact]
    public void Every_path_that_a_unit_or_its_weapons_name_exists()
    {
        // Collects the missing paths into a list before asserting, so a failure names them
        // together.
        Assert.Empty(Units.Rows.SelectMany(PathsOf).Distinct().Where(path => !GameCatalog.Shared.Contains(path)).ToList());
    }

    [Fact]
    public void Templates_match_their_rows()
    {
        Assert.All(Units.Rows, row =>
        {
            var unit = GameCatalog.Shared.Build($"Unit/{ClassOf(row)}/{row.Id}")!;
            var weapons = unit.GetAllInChildren<EntityATTBase>();
            // The counts must agree before the pairing below, since Zip stops at the shorter list
            // and would hide a missing weapon. Weapons are paired by position, so the template
            // must hold them in the order of Atts.
            Assert.Equal(WeaponsOf(row).Count(), weapons.Count);
            foreach (var (weapon, data) in weapons.Zip(WeaponsOf(row)))
            {
                Assert.NotEmpty(UnitTags.FindAll(weapon.SceneObject, UnitTags.Muzzle));
                Assert.True(!weapon.IsFollow || GameCatalog.Shared.Contains($"FX/Bullet/{data["IDBullet"]}"));
            }

            var colliders = unit.GetAllInChildren<Collider>();
            // Exactly one collider may be on the entity layer. The unit's height is kept at least
            // 0.3 below its top, so a point at that height stays within the body.
            var solid = Assert.Single(colliders, collider => collider.SceneObject.IsOn(LayerEnum.Entity));
            Assert.InRange(unit.GetInChildren<EntityColliderBase>()!.EntityHeight, 0.5f, solid.Bounds.Max.Y - 0.3f);
            Assert.Equal(ClassOf(row) == EntityType.Build ? 0 : 1, colliders.Count(collider => collider.IsTrigger));

            // A unit carries others when Vals has two items and the second is an id. The first is
            // then the seats, so a carrier with two weapons needs at least three.
            var carries = row.List("Vals") is [_, ['I', 'D', ..]];
            Assert.Equal(carries, unit.Get<EntityTransport>() is not null);
            Assert.True(!carries || int.Parse(row.List("Vals")[0]) > weapons.Count, "too few seats to man the weapons");
        });
    }

    [Fact]
    public void No_unit_is_too_heavy_to_draw_by_the_hundred() => Assert.All(Units.Rows, row =>
    {
        var parts = GameCatalog.Shared.Build($"Unit/{ClassOf(row)}/{row.Id}")!.GetAllInChildren<MeshRenderer>();
        // The lower bound catches a template that was built with almost no mesh; infantry get the
        // tighter upper bound.
        Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 100, ClassOf(row) == EntityType.Walk ? 460 : 1250);
    });

    [Fact]
    public void Units_name_only_units_of_their_own_army()
    {
        Assert.All(Units.Rows, row => Assert.All(
            $"{row["Vals"]} {row["Vals2"]}".Split(' ', '=').Where(word => word.StartsWith("ID")),
            id => Assert.Equal(row["Camp"], Units[id]["Camp"])));
    }

    [Fact]
    public void Weapons_can_find_reach_and_hurt_their_targets()
    {
        Assert.All(Weapons.Rows, row =>
        {
            // A weapon must notice targets at least as far away as it can shoot, and at most 60
            // away.
            Assert.InRange(row.Float("AttSearch"), row.Float("AttRadio"), 60);
            Assert.True(row.Int("TypeB") != (int)EntityATTBType.PL || row.Float("AttHE") > 0, "an arc hurts only by its blast");
            // The fourth angle of 180 marks a gun that needs no help from its carrier; any other
            // needs a positive AngleApple to come to bear.
            Assert.True(row.List("AngleST")[3] == "180" || row.Float("AngleApple") > 0, "a fixed gun must turn its carrier");
            Assert.Contains(row["Type"], row["TypeTarget"]);
        });
    }

    [Fact]
    public void Any_weapon_that_shoots_at_a_base_can_hurt_it()
    {
        // A computer unit stays where it has a target, so one that cannot hurt a base would stand before it for ever.
        var armour = Units.Rows.Where(row => row.Int("EF") == 1 && ClassOf(row) == EntityType.Build).Max(row => row.Float("DF"));
        // Strictly more than the thickest armour among these buildings, since an equal value would
        // leave no damage.
        Assert.All(Weapons.Rows.Where(row => row["TypeTarget"].Contains('2')), row => Assert.True(row.Float("Atts") > armour));
    }

    [Fact]
    public void Ranked_decks_hold_cards_of_their_army_and_can_open_a_battle()
    {
        const int CheapInfantry = 3;
        Assert.All("ID00 ID10 ID11 ID12 ID20 ID30 ID31 ID32 ID40".Split(' '), id =>
        {
            var cards = Tsv.Load("PVPCampCardGroupData")[id].List("IDs").Select(card => Units[card]).ToList();
            Assert.Distinct(cards);
            Assert.InRange(cards.Count, 1, 20);
            // The character after "ID" is the army: "ID12" may hold only cards of camp "1", and
            // only those with EF 0.
            Assert.All(cards, card => Assert.Equal((id[2..3], "0"), (card["Camp"], card["EF"])));
            // At least one infantry card must cost 3 or less and need none of the second resource,
            // or a player could be stuck at the start.
            Assert.Contains(cards, card => ClassOf(card) == EntityType.Walk && card.Int("Res1") <= CheapInfantry && card.Int("Res2") == 0);
        });
    }

    static EntityType ClassOf(TableRow unit) => (EntityType)unit.Int("Type");

    /// <summary>
    /// "0" stands for no weapon. An id listed twice gives two rows, which matches a template with
    /// two such weapons.
    /// </summary>
    static IEnumerable<TableRow> WeaponsOf(TableRow unit) => unit.List("Atts").Where(id => id != "0").Select(id => Weapons[id]);

    /// <summary>
    /// The first three voice columns lead to the call-outs and the fourth to the death cries, under
    /// the folder of the unit's army.
    /// </summary>
    static IEnumerable<string> PathsOf(TableRow unit)
    {
        var sounds = $"Audio/Combat/{(AudioCampType)unit.Int("Camp")}";
        return
        [
            $"Die/{ClassOf(unit)}/{unit["IDDieMod"]}",
            $"FX/Die/{unit["IDDieFX"]}",
            $"UI/Sprite/UnitImage/{unit.Id}",
            $"UI/Sprite/UnitImageHor/{unit.Id}",
            .. Enumerable.Range(1, 3).SelectMany(kind => unit.List($"IDVoice{kind}")).Select(voice => $"{sounds}/CallOuts/{voice}"),
            .. unit.List("IDVoice4").Select(voice => $"{sounds}/Death/{voice}"),
            .. WeaponsOf(unit).SelectMany(weapon => weapon.List("IDShotA").Select(shot => $"{sounds}/Attack/{shot}").Concat(
            [
                $"Bullet/{weapon["IDBullet"]}",
                $"FX/Shot/{weapon["IDShoot"]}",
                $"FX/HitEntity/{weapon["IDHit"]}",
                $"FX/HitBarrier/{weapon["IDHit"]}",
            ])),
        ];
    }
}
