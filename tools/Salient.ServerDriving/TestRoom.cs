namespace Salient.ServerDriving;

/// <summary>Takes logged-in clients through the lobby. The first one named is the host.</summary>
public static class TestRoom
{
    /// <summary>Ends with all of them in one room and ready.</summary>
    public static async Task MeetAsync(params TestClient[] members)
    {
        members[0].Send(new(RoomCommand.Create, 0, "房间"));
        var number = (await members[0].ExpectAsync(new(RoomCommand.Join))).ProtC;
        foreach (var guest in members.Skip(1))
        {
            await guest.AskAsync(new(RoomCommand.Join, number, "0"), new(RoomCommand.GameStart, 0, "0"));
        }
    }

    /// <summary>Ends with their battle running.</summary>
    public static async Task FightAsync(params TestClient[] members)
    {
        await MeetAsync(members);
        await members[0].AskAsync(new NetModel(RoomCommand.GameStart, 0, "0"));
        Array.ForEach(members, member => member.Send(new(RoomCommand.LoadComplete, 0, "0")));
        await Task.WhenAll(members.Select(member => member.ExpectAsync(new(RoomCommand.LoadComplete))));
    }
}
