/*
 * Sends garbled developer commands into a running battle, through the console and as orders from
 * the room, and checks that the battle survives them. A round first creates good units, then has
 * Arguments write a line that suits the chosen command and names units now on the field, and
 * garbles that line before sending it.
 */
namespace Salient.Game.Tests.BadInput;

public sealed class OrderFuzzTests
{
    private static readonly string[] Units = ["ID1001", "ID1005", "ID1101", "ID1115", "ID1504", "ID1201", "ID1204", "ID2103"];

    [Fact]
    public void A_line_from_the_room_or_the_console_is_run_or_dropped() => new FuzzRun(quick: 400, batch: 200).Play(fuzz =>
    {
        var dice = fuzz.Mutator;
        using var game = dice.OneIn(2) ? new TestClassicBattle().Start() : new TestCardBattle().Start();
        while (fuzz.NextRound())
        {
            // Good lines keep the field full of things for the bad ones to act on.
            DevSystem.OrderFromRoom($"{(int)DevType.create} auto {dice.Pick(Units)} {AnyPoint(dice)} 0_0_0 {dice.Next(1, 3)} 1 0");
            // The later rounds need a battle that is still going, so the command for victory is
            // not drawn.
            var kind = dice.Pick(Enum.GetValues<DevType>().Except([DevType.gamevictory]).ToList());
            if (dice.OneIn(3))
            {
                // The console takes the command by its name, the room by its number.
                DevSystem.Instance.Submit(fuzz.Feed(dice.Text($"{kind} {Arguments(kind, dice)}")));
            }
            else
            {
                // Eight of the nine entries are fixed, so these commands come up far more often
                // than the rest, which share the ninth.
                kind = dice.Pick([DevType.create, DevType.createofamin, DevType.createbullet, DevType.move, DevType.hurt, DevType.add,
                    DevType.kjs, DevType.rotate, kind]);
                DevSystem.OrderFromRoom(fuzz.Feed(dice.Text($"{(int)kind} {Arguments(kind, dice)}")));
            }

            game.Step(3).LookAndDismissTips();
            // One sum tests both values, because a NaN or an infinity in either makes the sum
            // non-finite.
            Assert.All(Scene.FindAll<EntityBase>(), unit => Assert.True(float.IsFinite(unit.Position.Length() + unit.DataHP)));
        }
    });

    private static string AnyPoint(Mutator dice) => $"{dice.Next(20, 80)}_0_{dice.Next(20, 80)}";

    private static string Arguments(DevType kind, Mutator dice)
    {
        var units = Scene.FindAll<EntityBase>().ToList();
        // Two independent draws, so a unit can be named as its own target.
        var (unit, other) = (dice.Pick(units), dice.Pick(units));
        return kind switch
        {
            DevType.create or DevType.createofamin or DevType.createdrop or DevType.createbarrite =>
                $"{dice.Pick(["auto", unit.UID])} {dice.Pick(Units)} {AnyPoint(dice)} 0_90_0 1 1 {dice.Next(2)} {AnyPoint(dice)}",
            DevType.createbullet => $"0 {unit.UID} {(int)unit.CampType} {AnyPoint(dice)} {other.UID} {(int)other.CampType}",
            DevType.move or DevType.moveline or DevType.moveto => $"{unit.UID} {AnyPoint(dice)} 90",
            DevType.hurt or DevType.rotate => $"{unit.UID} 90 0",
            DevType.add => $"1 -5 -5 {dice.Next(2)}",
            DevType.kjs => $"1 {dice.Next(1, 25)}",
            DevType.show or DevType.showpopup => "标题 内容 ID1001 3",
            DevType.var => "int 甲 3",
            _ => "甲 3",
        };
    }
}
