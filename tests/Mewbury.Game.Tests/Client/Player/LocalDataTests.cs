/*
 * Pins how the client encrypts, saves and reads back its local player data. The social id lives
 * both in QM_LUD.dat and in an encrypted preference, and the tests damage one side at a time to
 * show when a load mends, refuses or keeps what it has. Tests that touch the data folder run a
 * client through Play, while the session key needs only a Stage.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Tests.Client.Players;

public sealed class LocalDataTests
{
    [Fact]
    public void The_key_material_is_the_extended_derivation_that_stored_files_rely_on()
    {
        var iterate = Enumerable.Range(0, 99).Aggregate("QWIPSE6"u8.ToArray(), (bytes, _) => SHA1.HashData(bytes));
        // Three SHA-1 hashes of 20 bytes give 60 bytes: the first 32 are the AES key, the next 16
        // the initialization vector, and the last 12 go unused.
        byte[] material =
        [
            .. new[] { "", "1", "2" }.SelectMany(prefix =>
                SHA1.HashData([.. Encoding.ASCII.GetBytes(prefix), .. iterate])
            ),
        ];
        using var aes = Aes.Create();
        aes.Key = material[..32];

        Assert.Equal(
            Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes("냥7"), material[32..48])),
            UserDataManager.EncryptString("냥7", "QWIPSE")
        );
    }

    [Fact]
    public void The_social_id_survives_a_lost_copy_and_a_failed_save_but_not_a_forged_copy()
    {
        using var player = Play.Unstarted();
        var user = player.User;
        user.qm_LUD.social_id = "TABBY";
        Assert.True(user.SaveLocalUserData());

        // A directory of this name blocks the save, so the file still holds TABBY, and the load
        // puts it back over the OTHER in memory and restores the deleted preference.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "QM_LUD.dat.new"));
        user.qm_LUD.social_id = "OTHER";
        Assert.False(user.SaveLocalUserData());
        Prefs.Delete("RURADIZ");
        Assert.True(user.LoadLocalUserData());
        Assert.Equal(("TABBY", true), (user.SocialId, Prefs.Has("RURADIZ")));

        // This copy decrypts properly but disagrees with the file, so the load is refused without
        // an exception to report.
        Prefs.Set("RURADIZ", UserDataManager.EncryptString("OTHER", UserDataManager.PREFABS_KEY));
        Assert.False(user.LoadLocalUserData(out var forged));
        Assert.Null(forged);

        // The 3 matches the number of bytes after it, and '!' is no Base64 character, hence the
        // FormatException.
        File.WriteAllBytes(Path.Combine(player.DataFolder, "QM_LUD.dat"), [3, (byte)'n', (byte)'o', (byte)'!']);
        Assert.False(user.LoadLocalUserData(out var unreadable));
        Assert.IsType<FormatException>(unreadable);
        Assert.Equal("TABBY", user.SocialId);
    }

    [Fact]
    public void A_game_cut_off_in_the_frame_of_an_account_switch_starts_again_on_the_new_account()
    {
        var folder = Directory.CreateTempSubdirectory("mewbury-switch-");
        var now = new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero);
        try
        {
            using (var player = Play.InFolder(folder.FullName, now))
            {
                player.User.qm_LUD.social_id = "TABBY";
                Assert.True(player.User.SaveLocalUserData());
                player.Step();
                AuthManager.Instance.CrashSocialConnect("OTHER");
                // Cut off before the frame ends, with nothing more written.
                player.Abandon();
            }
            // The second client sees only what reached the folder, so the switch must have been
            // written within the call itself.
            using var next = Play.InFolder(folder.FullName, now);
            Assert.True(next.User.LoadLocalUserData());
            Assert.Equal("OTHER", next.User.SocialId);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_session_key_is_not_stored_in_the_clear_and_an_unreadable_one_is_empty()
    {
        using var stage = new Stage();
        var user = UserDataManager.Instance;
        user.Session_Key = "secret";
        Assert.Equal("secret", user.Session_Key);
        Assert.DoesNotContain("secret", Prefs.GetText("Session_Key"));

        // Plain text cannot be decrypted, and the getter answers with an empty string instead of
        // throwing.
        Prefs.Set("Session_Key", "secret");
        Assert.Equal("", user.Session_Key);
    }
}
