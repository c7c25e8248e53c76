namespace Salient.Accounts;

/// <summary>Everything that is kept of one account.</summary>
public sealed class AccountRecords(User user, Account account, Active active, int day)
{
    public User User { get; } = user;

    public Account Account { get; } = account;

    public Active Active { get; } = active;

    /// <summary>The day of the month of the last daily reset.</summary>
    public int Day { get; set; } = day;

    public static AccountRecords Fresh(string uid, string name, string password, int day) =>
        new(User.Fresh(uid, name, password), Account.Fresh(uid), Active.Fresh(uid), day);

    public AccountTexts ToTexts() => new(User.GetDataStr(), Account.GetDataStr(), Active.GetDataStr(), Day);
}

/// <summary>An account in its stored form. Comparing two of these tells what a request has changed.</summary>
public sealed record AccountTexts(string User, string Account, string Active, int Day)
{
    /// <summary>Throws when a text is not record text.</summary>
    public AccountRecords ToRecords() => new(new User(User), new Account(Account), new Active(Active), Day);
}
