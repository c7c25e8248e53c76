namespace Salient.Game.Online;

[Flags]
public enum LoginInputs
{
    Uid = 1,
    Nickname = 2,
    Password = 4,
    All = Uid | Nickname | Password,
}

/// <summary>Why nothing was sent, and which inputs are emptied for it.</summary>
public sealed record LoginRefusal(string Message, LoginInputs Inputs);

/// <summary>What the login screen checks before it troubles the server. The first rule that fails is the one reported.</summary>
public static class LoginRules
{
    private const string Forbidden = "/|\\ <:>\"'";

    public static LoginRefusal? CheckLogin(string nickname, string password) =>
        CheckLengths(nickname, password)
        ?? Refuse(Mathc.GetStringLegalOfFH2(nickname.Trim()), $"昵称不能包含特殊符号：{Forbidden}", LoginInputs.Nickname)
        ?? Refuse(Mathc.GetStringLegalOfFH2(password.Trim()), $"密码不能包含特殊符号：{Forbidden}", LoginInputs.Password);

    public static LoginRefusal? CheckRegistration(string uid, string nickname, string password) =>
        Refuse(uid.Length < 6, "UID不能低于6位", LoginInputs.Uid)
        ?? Refuse(uid.Length > 14, "UID不能高于14位", LoginInputs.Uid)
        ?? Refuse(!uid.All(char.IsAsciiLetterOrDigit), "UID包含特殊字符！", LoginInputs.Uid)
        ?? Refuse(Mathc.GetStringLegalOfFH2(nickname.Trim()), $"昵称不能包含特殊符号： {Forbidden}，,;", LoginInputs.Nickname)
        ?? Refuse(Mathc.GetStringLegalOfFH2(password.Trim()), $"密码不能包含特殊符号：{Forbidden}，,;", LoginInputs.Password)
        ?? CheckLengths(nickname, password)
        ?? Refuse(!IsLetterDigitOrIdeograph(nickname[^1]), "昵称只能用数字、英文字母、中文！，请重新输入！", LoginInputs.All)
        ?? Refuse(!password.All(char.IsAsciiLetterOrDigit), "密码只能用数字和英文字母！，请重新输入！", LoginInputs.All)
        ?? CheckNameAsServer(nickname.Trim());

    // Characters as the player counts them, so that twelve emoji are twelve, as the server counts them.
    private static LoginRefusal? CheckLengths(string nickname, string password) =>
        Refuse(PlayerNames.Length(nickname) is < 2 or > 12, "昵称字数不对，请重新输入2-12内容的昵称！", LoginInputs.Nickname)
        ?? Refuse(password.Length is < 6 or > 16, "密码字数不对，请重新输入6-16内容的密码！", LoginInputs.Password);

    // What the server would refuse is refused here in its words, rather than after a trip to it.
    private static LoginRefusal? CheckNameAsServer(string nickname) =>
        PlayerNames.FindFault(PlayerNames.Normalize(nickname)) is { } fault ? new LoginRefusal(fault, LoginInputs.Nickname) : null;

    private static bool IsLetterDigitOrIdeograph(char character) => char.IsAsciiLetterOrDigit(character) || character is >= '一' and <= '龥';

    private static LoginRefusal? Refuse(bool when, string message, LoginInputs inputs) => when ? new LoginRefusal(message, inputs) : null;
}
