using Gildmoor.Auth;
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor.Tests;

public sealed class TokenTests : ScriptedServerTest
{
    private const string Token = "server-token-1234";

    [Fact]
    public void No_credential_reaches_the_log_or_a_file_in_the_clear()
    {
        Run(async () =>
        {
            Server.Answer($$$"""{"status": "ok", "result": {"auth_token" : "{{{Token}}}"}}""");
            var login = await AuthRequest.Send("facebook", "7", "provider\"-token-1234", null);
            TollgateServer.SetAuthToken(login!.Result.AuthToken);
            Server.Answer($$"""{"result": {"auth_token": "{{Token}}""");
            await RegistrationIdRequest.Send("push-token-1234");

            // Preferences are written on another thread, through a draft that is then renamed: the files are read once
            // every change is on disk, or a draft could vanish between the listing and the reading.
            await PlayerPrefs.Saved;
        });

        // The log is the process's, and a request left over from an earlier test may still be written to it.
        Assert.Equal(2, CountLogged($"POST request sent\nUrl: {Server.Url}/"));
        Assert.Equal(0, CountLogged("token-1234"));
        Assert.All(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain(Token, File.ReadAllText(file)));
        Restart();
        Assert.Equal(Token, StoredToken.Value);
    }

    [Fact]
    public void A_token_found_in_the_clear_is_encrypted_under_keys_that_only_the_user_can_read()
    {
        PlayerPrefs.SetString(StoredToken.PrefName, Token);

        Assert.Equal(Token, StoredToken.Value);

        Assert.DoesNotContain(Token, PlayerPrefs.GetString(StoredToken.PrefName));
        Assert.Equal(Token, StoredToken.Value);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Path.Combine(DataFolder, KeyStore.FolderName)));
        }
    }

    [Fact]
    public void A_token_whose_key_is_lost_reads_as_none()
    {
        StoredToken.Value = Token;
        Directory.Delete(Path.Combine(DataFolder, KeyStore.FolderName), recursive: true);
        Restart();

        Assert.Equal("", StoredToken.Value);
    }
}
