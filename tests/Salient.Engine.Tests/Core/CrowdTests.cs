namespace Salient.Engine.Tests;

/// <summary>A crowd big enough for its contacts to be shared among the cores must still play out the same way every time.</summary>
public sealed class CrowdTests
{
    private const int Rows = 20;
    private const int Columns = 20;
    private const float Spacing = 0.6f;

    [Fact]
    public void A_crowd_shared_among_cores_parts_and_is_noticed_alike_each_time()
    {
        var (positions, calls) = Crowd();
        var (positionsAgain, callsAgain) = Crowd();

        Assert.Equal(positions, positionsAgain);
        Assert.Equal(calls, callsAgain);
        Assert.All(positions.Chunk(2), pair => Assert.True(Vector3.Distance(pair[0], pair[1]) > 0.1f));
        Assert.Contains(calls, call => call.StartsWith('+'));
        Assert.Contains(calls, call => call.StartsWith('-'));
    }

    // Soldiers closer than their width, each with a neighbour on its very spot, and a trigger on every other one.
    private static (List<Vector3> Positions, List<string> Calls) Crowd()
    {
        using var game = Playtest.Empty();
        List<string> calls = [];
        List<SceneObject> soldiers = [];
        for (var index = 0; index < Rows * Columns; index++)
        {
            var place = new Vector3(index % Columns, 0, index / Columns) * Spacing;
            for (var twin = 0; twin < 2; twin++)
            {
                var soldier = new SceneObject($"{index}.{twin}").At(place).With(new Body()).With(new CapsuleCollider { Center = Vector3.Up });
                if (twin == 0 && index % 2 == 0)
                {
                    soldier.With(new SphereCollider { Radius = 1, Center = Vector3.Up, IsTrigger = true }).With(new Probe(calls));
                }

                soldiers.Add(soldier.Spawn());
            }
        }

        game.Wait(3);
        return (soldiers.ConvertAll(soldier => soldier.Position), calls);
    }
}
