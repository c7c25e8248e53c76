/*
 * Checks, sends and rate-limits what the player writes. OnSendNet cleans the text, sends it to the
 * chosen channel and starts the cooldown, during which CountDown calls RefreshInput each frame.
 * RefreshInput locks the entry and shows the Hindrance in it.
 */
namespace Salient.Game.Online;

// Writing a line. It shows only when the server has sent it back.
public sealed partial class USNetChatControl
{
    private const int LongestText = 30;
    private const int LevelToSpeak = 5;
    private const float CooldownSeconds = 5;
    private const string MutedText = "该账户因违规正在被封禁！";

    internal TextField Entry = null!;
    internal Button SendButton = null!;

    /// <summary>
    /// Minus infinity makes CooldownLeft negative from the start, so the first line need not wait.
    /// </summary>
    private float timerChat = float.NegativeInfinity;

    /// <summary>
    /// Zero or less means free to write: sent at 100, at 103 there are 2 seconds left.
    /// </summary>
    private float CooldownLeft => CooldownSeconds - (Time.Now - timerChat);

    private string CooldownText => $"聊天冷却中，需要等待：{Mathc.Round(CooldownLeft)} 秒";

    /// <summary>Why the player may not write at the moment, if there is a reason.</summary>
    private string? Hindrance
    {
        get
        {
            if (Mathc.ToInt(ServerSystem.GetUserLevel()) < LevelToSpeak)
            {
                return "等级小于5级不能发言哦！";
            }

            return ServerSystem.GetUserShutUp() ? MutedText : CooldownLeft > 0 ? CooldownText : null;
        }
    }

    public void OnSendNet()
    {
        if (ServerSystem.GetUserShutUp() || CooldownLeft > 0)
        {
            UISystem.GetTip(ServerSystem.GetUserShutUp() ? MutedText : CooldownText);
            RefreshInput();
            return;
        }

        // Commas part the fields of a chat line, and ChatLine.Parse would cut the text at the
        // first one, so they become full-width commas.
        string text = Entry.Text.Replace(',', '，');
        if (text.Length == 0)
        {
            return;
        }

        // True here means that a forbidden character was found, despite the method's name.
        if (Mathc.GetStringLegalOfFH1(text))
        {
            UISystem.GetTip("聊天内容不能包含特殊符号：/|\\ <:>\"'");
            return;
        }

        string line = NetUser.GetNetChat(DFAAlgorithm.GetStr(text));
        ServerSystem.Send(Type == NetChatType.Room ? new(NetProtBRoomType.Chat, 0, line) : new(NetProtBSystemType.Chat, 0, line));
        ChatCD();
    }

    private void ChatCD()
    {
        // Set before the routine starts, because CountDown runs only while time is left.
        timerChat = Time.Now;
        StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (CooldownLeft > 0)
        {
            RefreshInput();
            yield return Wait.NextFrame;
        }

        RefreshInput();
    }

    private void RefreshInput()
    {
        string? hindrance = Hindrance;
        // A reason overwrites the entry, which also clears a line just sent. Once the reason is
        // gone, the still locked entry is emptied; an open one keeps the player's draft. This must
        // read Interactable before it is set below.
        if (hindrance is not null || !Entry.Interactable)
        {
            Entry.SetSilently(hindrance ?? "");
        }

        Entry.Interactable = SendButton.Interactable = hindrance is null;
    }
}
