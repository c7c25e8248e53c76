/*
 * Routes the messages that the dispatch ticks take from either server's queue to the code that
 * acts on them. TCP_Receive chooses by category and hands over to that category's handler, which
 * switches on the command; room commands for the menu go one step further, to ReceiveInLobby. The
 * handlers change the account record, the chat lists and the silence count that the rest of
 * NetUser works with. An accepted login has to set UserData before workshop and active messages
 * get through.
 */
namespace Salient.Game.Online;

public sealed partial class NetUser
{
    /// <summary>Handles one message of either server. Commands that mean nothing to the game are ignored.</summary>
    public void TCP_Receive(NetModel reply)
    {
        switch (reply.Category)
        {
            case NetProtAType.System:
                TCP_Receive_System((NetProtBSystemType)reply.ProtB, reply.ProtD);
                break;
            case NetProtAType.Account:
                TCP_Receive_Account(Traced<NetProtBAccountType>(reply), reply.ProtC, reply.ProtD);
                break;
            // Orders that were still on their way when the room's battle was left must not run in the menu or the next battle.
            case NetProtAType.Combat when MapSystem.SceneType == LoadSceneType.PVP:
                GameControl.NetOrderDev(reply);
                break;
            // Without a record the message is dropped here, so the static handlers can take a
            // record that is not null.
            case NetProtAType.WorkShop when UserData is not null:
                TCP_Receive_WorkShop(UserData, Traced<NetProtBWorkShopType>(reply), reply.ProtD);
                break;
            case NetProtAType.Active when UserData is not null:
                TCP_Receive_Active(UserData, Traced<NetProtBActiveType>(reply), reply.ProtD);
                break;
            case NetProtAType.Room:
                TCP_Receive_Room(reply);
                break;
        }
    }

    // The payload stays out of the log: it can hold a password, or a whole map.
    private static TCommand Traced<TCommand>(NetModel reply)
        where TCommand : struct, Enum
    {
        var command = (TCommand)(object)reply.ProtB;
        // An accepted login with result 1 is logged as "信息：AccountLogin:1". System, combat and
        // room messages do not pass through here and leave no such line.
        Log.Info($"信息：{reply.Category}{command}:{reply.ProtC}");
        return command;
    }

    private void TCP_Receive_System(NetProtBSystemType command, string text)
    {
        switch (command)
        {
            case NetProtBSystemType.Oline:
                // DispatchOnline adds one per tick of 0.1 seconds and reconnects at 30, so about
                // three seconds without this reply end the link. Chat and room messages do not
                // reset the count. It is tested after the queue is drained, so a reply handled in
                // the thirtieth tick still counts.
                silentTicks = 0;
                break;
            case NetProtBSystemType.Chat:
                ServerChatAdd(NetChatLists, text);
                break;
            case NetProtBSystemType.Tip:
                UISystem.GetTip(text, "提示！", USTipType.Enter);
                break;
            case NetProtBSystemType.Notice:
                UISystem.GetTip(text, "公告！", USTipType.Enter);
                break;
            case NetProtBSystemType.Out:
                // This closes the link in the middle of DispatchOnline's loop. The loop tests the
                // link before each message, so whatever was queued behind this one is not handled.
                LeaveForOtherLogin();
                break;
        }
    }

    private void TCP_Receive_Account(NetProtBAccountType command, int result, string text)
    {
        switch (command)
        {
            case NetProtBAccountType.Sign:
                // A result above zero means accepted, and the text then holds comma-separated
                // fields; with zero or less, the text is the message shown to the player.
                ReceiveSign(result > 0, text);
                break;
            case NetProtBAccountType.Login:
                ReceiveLogin(result > 0, text);
                break;
            case NetProtBAccountType.User:
                UserData?.UpdateUser(text);
                break;
            case NetProtBAccountType.Info when UserData is not null:
                UserData.UpdateAccount(text);
                UIControlGameMenu.Refresh();
                break;
            case NetProtBAccountType.RankInfo:
                UserData?.UpdateRank(text);
                break;
            // Unlike RankInfo, this leaves the record alone: the result and text go as they come
            // to the game-over display.
            case NetProtBAccountType.Rank:
                UISystem.ShowGameOver(result, text);
                break;
            case NetProtBAccountType.Award:
                Log.Info("展示获得奖励 " + text);
                UISystem.GetAward(text, "恭喜获得", ',');
                break;
            case NetProtBAccountType.AD when USCSSRTTControl.IsInitialized:
                USCSSRTTControl.Instance.OrderADAward(text);
                break;
        }
    }

    private static void TCP_Receive_Active(NetUserData record, NetProtBActiveType command, string text)
    {
        switch (command)
        {
            case NetProtBActiveType.Info:
                record.UpdateActive(text);
                UIControlGameMenu.Refresh();
                break;
            case NetProtBActiveType.Mail:
                record.UpdateActiveMail(text);
                UIControlGameMenu.Refresh();
                break;
        }
    }

    private static void TCP_Receive_WorkShop(NetUserData record, NetProtBWorkShopType command, string text)
    {
        switch (command)
        {
            case NetProtBWorkShopType.List:
                record.UpdateWorkShop(text);
                // The record takes the list even when the workshop form is not there; only the
                // redraw is skipped then.
                UIControlGameMenu.Form<USStartGameWorkShop>()?.InitDataList();
                break;
            case NetProtBWorkShopType.UpLoad:
                record.UpdateWorkShopMapFile(text);
                UIControlGameMenu.Form<USStartGameWorkShop>()?.OnUpLoadMap();
                break;
            case NetProtBWorkShopType.Down:
                // TrySave answers false instead of throwing on a file error, so the failure notice
                // covers an unreadable header, a name held by another author's map and a failed
                // write alike.
                UISystem.GetTipDialogue(MapDownload.TrySave(text) ? "地图下载成功！" : "地图文件读取失败，请联系开发者检查地图，发放补偿！", 3);
                break;
        }
    }

    private void TCP_Receive_Room(NetModel reply)
    {
        switch ((NetProtBRoomType)reply.ProtB)
        {
            case NetProtBRoomType.Chat:
                ServerChatAdd(NetChatRoomList, reply.ProtD);
                break;
            case NetProtBRoomType.GameVS:
                GameControl.Instance.NextGameVS(reply);
                break;
            case NetProtBRoomType.Progress:
                MapSystem.ServerRefreshProgress(reply.ProtD);
                break;
            case NetProtBRoomType.LoadComplete:
                MapSystem.ServerLoadComplete();
                break;
            // Outside a PVP scene a late GameEnd fails this test. It can then only fall to the
            // lobby case below, where ReceiveInLobby has no case for it and ignores it.
            case NetProtBRoomType.GameEnd when MapSystem.SceneType == LoadSceneType.PVP:
                MapSystem.ServerEndGameMulti();
                break;
            // Takes whatever the cases above left over, so it must stay last: placed higher, it
            // would swallow chat and progress while the menu exists. Without the menu these
            // commands are dropped.
            case var command when UIControlGameMenu.IsInitialized:
                ReceiveInLobby(command, reply.ProtD);
                break;
        }
    }

    private void ReceiveInLobby(NetProtBRoomType command, string text)
    {
        switch (command)
        {
            case NetProtBRoomType.List:
                UIControlGameMenu.Instance.RefreshRoomList(text);
                break;
            case NetProtBRoomType.Info:
                UIControlGameMenu.RefreshRoomInfo(text);
                break;
            case NetProtBRoomType.InfoPlayer:
                UIControlGameMenu.Instance.RefreshUserList(text);
                break;
            case NetProtBRoomType.Join:
                UIControlGameMenu.EnterRoom();
                // Empties the room chat before asking the server for it, so lines from an earlier
                // room do not stay in the list.
                ReLoadNetChatListRoom();
                break;
            case NetProtBRoomType.GameStart:
                UIControlGameMenu.ServerStartMultiGame();
                break;
        }
    }
}
