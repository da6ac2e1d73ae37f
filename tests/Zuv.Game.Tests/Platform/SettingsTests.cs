/*
 * Checks which source wins when Settings.Load combines the environment, a settings.json in the
 * given folder and the built-in defaults. The environment is passed in as a function, so the real
 * variables of the machine play no part.
 */
using Zuv.Game.Platform;

namespace Zuv.Game.Tests.Platform;

public class SettingsTests
{
    [Fact]
    public void The_environment_holds_over_the_file_and_the_file_over_the_defaults()
    {
        using var home = new TemporaryFolder();
        File.WriteAllText(home["settings.json"], """{ "NtpServer": "from-file", "RewardAdId": "abc", "PrivacyPolicyUrl": "" }""");

        var settings = Settings.Load(home.Path, name => name == "ZUV_NtpServer" ? "127.0.0.1:9" : null);

        Assert.Equal(("127.0.0.1:9", "abc"), (settings.NtpServer, settings.RewardAdId));
        // The empty address in the file counts as not given, so the default page in the home
        // folder is used.
        Assert.Equal(home["content/privacy.html"], new Uri(settings.PrivacyPolicyUrl).LocalPath);
    }

    [Fact]
    public void A_damaged_file_gives_the_defaults_and_a_warning()
    {
        using var engine = new TestEngine();
        using var home = new TemporaryFolder();
        // The JSON breaks off inside a value, so it cannot be parsed.
        File.WriteAllText(home["settings.json"], """{ "NtpServer": """);

        Assert.Equal("pool.ntp.org", Settings.Load(home.Path, _ => null).NtpServer);
        Assert.Contains("settings.json", Assert.Single(engine.Logged, entry => entry.Level == LogLevel.Warning).Message);
    }
}
