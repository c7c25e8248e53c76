using System.Net;

namespace Salient.Server.Tests.Online;

/// <summary>Every try comes on a connection of its own, as a client that is shown out simply connects again.</summary>
public class EntranceLimitTests : ServerTest
{
    private const string WrongPassword = "昵称或密码错误！";
    private const string Wrong = "wrong999";

    private static readonly IPAddress Home = IPAddress.Loopback;
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    protected override ServerSettings Settings => base.Settings with
    {
        LoginFailuresPerName = 3,
        LoginFailuresPerAddress = 6,
        LoginWaitSeconds = 60,
        LongestLoginWaitSeconds = 150,
        RegistrationsPerHour = 3,
    };

    [Theory]
    [InlineData("Anna", "uidAnna,Anna,pass1234,False,0,0")]
    [InlineData("Nobody", WrongPassword)]
    public async Task Past_three_failures_a_name_waits_ever_longer_and_is_turned_away_unchecked_until_then(string name, string last)
    {
        await PlayerAsync("Anna");
        for (var failure = 0; failure < 3; failure++)
        {
            Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        }

        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync(name, TestClient.Password));
        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync(name.ToUpperInvariant(), TestClient.Password, Elsewhere));
        Clock.Now += TimeSpan.FromSeconds(59.5);
        Assert.Equal("登录失败次数过多，请1秒后再试！", await TryAsync(name, TestClient.Password));

        Clock.Now += TimeSpan.FromSeconds(0.5);
        Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        Assert.Equal("登录失败次数过多，请2分钟后再试！", await TryAsync(name, TestClient.Password));
        Clock.Now += TimeSpan.FromMinutes(2);
        Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        Assert.Equal("登录失败次数过多，请3分钟后再试！", await TryAsync(name, TestClient.Password));

        Clock.Now += TimeSpan.FromSeconds(150);
        Assert.Equal(last, await TryAsync(name, TestClient.Password));
    }

    [Fact]
    public async Task A_login_clears_the_failures_of_its_name_and_address()
    {
        await PlayerAsync("Anna");
        await TryAsync("Anna", Wrong);
        await TryAsync("Anna", Wrong);
        await TryAsync("Anna", TestClient.Password);

        var replies = new List<string>();
        for (var failure = 0; failure < 3; failure++)
        {
            replies.Add(await TryAsync("Anna", Wrong));
        }

        Assert.Equal([WrongPassword, WrongPassword, WrongPassword], replies);
    }

    [Fact]
    public async Task A_name_that_waits_slows_neither_other_names_nor_a_quiet_address()
    {
        await PlayerAsync("Anna");
        await PlayerAsync("Bob");
        for (var failure = 0; failure < 4; failure++)
        {
            await TryAsync("Anna", Wrong);
        }

        Assert.Equal("uidBob,Bob,pass1234,False,0,0", await TryAsync("Bob", TestClient.Password));

        // Six names tried once each are within each name's allowance, but not within the address's.
        foreach (var name in new[] { "甲", "乙", "丙", "丁", "戊", "己" })
        {
            Assert.Equal(WrongPassword, await TryAsync(name, Wrong));
        }

        Assert.Equal("登录失败次数过多，请1分钟后再试！", await TryAsync("Bob", TestClient.Password));
        Assert.Equal("uidBob,Bob,pass1234,False,0,0", await TryAsync("Bob", TestClient.Password, Elsewhere));
    }

    [Fact]
    public async Task An_address_makes_three_accounts_an_hour_one_click_ones_included()
    {
        var (busy, other) = (IPAddress.Parse("127.0.0.3"), IPAddress.Parse("127.0.0.4"));
        await PlayerAsync("Anna");

        Assert.Equal(["该昵称已被使用！", "uidBobby", "uidCleo1", "1234567890604"], new[]
        {
            await RegisterAsync($"v,uidOther,Anna,{TestClient.Password}", busy),
            await RegisterAsync($"v,uidBobby,Bob,{TestClient.Password}", busy),
            await RegisterAsync($"v,uidCleo1,Cleo,{TestClient.Password}", busy),
            await RegisterAsync("v,1234567890604,萌新AbcDef0604,708394", busy),
        }.Select(reply => reply.Split(',')[0]));
        Assert.Equal("注册过于频繁，请60分钟后再试！", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));
        Assert.StartsWith("uidEmil1,", await RegisterAsync($"v,uidEmil1,Emil,{TestClient.Password}", other));

        Clock.Now += TimeSpan.FromMinutes(59);
        Assert.Equal("注册过于频繁，请1分钟后再试！", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.StartsWith("uidDora1,", await RegisterAsync($"v,uidDora1,Dora,{TestClient.Password}", busy));
    }

    /// <summary>The user text of the login, or the reason for its refusal.</summary>
    private async Task<string> TryAsync(string name, string password, IPAddress? from = null)
    {
        var client = Connect(name, from ?? Home);
        client.Send(new(AccountCommand.Login, 0, $"v,{name},{password}"));
        return (await client.ExpectAsync(new(AccountCommand.Login))).ProtD;
    }

    private async Task<string> RegisterAsync(string request, IPAddress from)
    {
        var client = Connect(from: from);
        client.Send(new(AccountCommand.Sign, 0, request));
        return (await client.ExpectAsync(new(AccountCommand.Sign))).ProtD;
    }
}
