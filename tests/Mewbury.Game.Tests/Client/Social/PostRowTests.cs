/*
 * Checks what a row of the post shows: the language its texts are picked in, the sender's
 * nickname, the sorting and the wording of times, and the portrait beside a reply. Most checks
 * call the game's functions directly on small made-up values. Those that word a time first set up
 * a stage with the game's tables.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class PostRowTests
{
    /// <summary>
    /// Builds entries of a language code and its three texts. The code is repeated in the title, as
    /// in "DE title", so a test can tell which entry was picked.
    /// </summary>
    static WireValue Entries(params string[] codes) =>
        WireValue.From(
            codes.Select(code => new object[] { code, new[] { code + " title", "sub", "message" } }).ToList()
        );

    /// <summary>
    /// A Korean player's KO also finds texts filed under KR, while an exact KO is taken too. With
    /// neither the player's language nor English among several texts, as for EN with DE and FR,
    /// nothing is picked.
    /// </summary>
    [Theory]
    [InlineData("EN", new[] { "DE" }, "DE")]
    [InlineData("EN", new[] { "DE", "FR" }, null)]
    [InlineData("FR", new[] { "DE", "EN" }, "EN")]
    [InlineData("FR", new[] { "EN", "FR" }, "FR")]
    [InlineData("KO", new[] { "EN", "KR" }, "KR")]
    [InlineData("KO", new[] { "KO", "EN" }, "KO")]
    [InlineData("JA", new[] { "KR", "EN" }, "EN")]
    public void A_mail_is_shown_in_the_players_language_then_in_English_and_a_lone_text_whatever_its_language(
        string language,
        string[] codes,
        string? picked
    ) => Assert.Equal(picked is null ? null : picked + " title", PostRows.PickMailTexts(Entries(codes), language)?[0]);

    [Fact]
    public void A_post_has_no_English_fallback_and_a_mail_without_a_message_has_an_empty_one()
    {
        Assert.Equal(("", ""), PostRows.PickPostTexts(Entries("EN"), "FR"));
        // Only two texts are given; the missing third comes back as an empty string, so the result
        // still has three.
        var shortTexts = WireValue.From(new[] { new object[] { "EN", new[] { "title", "sub" } } });
        Assert.Equal(["title", "sub", ""], PostRows.PickMailTexts(shortTexts, "EN")!);
    }

    [Fact]
    public void A_single_letter_nickname_is_no_name()
    {
        var mail = new s_PostDataInfo();
        // The last argument is the nickname. The same object is filled twice, so the second call
        // also shows that a longer name replaces the emptied one.
        mail.PostDataInfoInit("1", default, default, [], "", 0, 0, 0, 1, "", "", ePostKind.NORMAL, 0, "", "x");
        Assert.Equal("", mail.postNickName);
        mail.PostDataInfoInit("1", default, default, [], "", 0, 0, 0, 1, "", "", ePostKind.NORMAL, 0, "", "Mo");
        Assert.Equal("Mo", mail.postNickName);
    }

    [Fact]
    public void Unread_mail_comes_first_then_the_one_with_more_time_then_the_older()
    {
        static s_PostDataInfo Mail(int id, int read, int hours) =>
            new()
            {
                postNum = id,
                postReadState = read,
                postEndTimeSpan = TimeSpan.FromHours(hours),
            };
        // Mail 1 is read and goes last despite its nine hours. Mails 3 and 4 tie at five hours, so
        // the lower number leads, and mail 2 follows with one hour.
        List<s_PostDataInfo> mails = [Mail(1, 1, 9), Mail(2, 0, 1), Mail(3, 0, 5), Mail(4, 0, 5)];
        mails.Sort(PostScroll.CompareByPostData);
        Assert.Equal([3, 4, 2, 1], mails.Select(mail => mail.postNum));
    }

    /// <summary>
    /// Minutes and seconds are joined without a space, larger pairs with one: 10,920 seconds are
    /// "3h 2m". A single unit stands alone, and no time left gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(90, "1m30s")]
    [InlineData(30, "30s")]
    [InlineData(3 * 3600 + 120, "3h 2m")]
    [InlineData(2 * 86400 + 5 * 3600, "2d 5h")]
    [InlineData(0, "")]
    public void The_time_left_shows_its_two_largest_units(int seconds, string shown)
    {
        using var stage = new Stage().WithTables();
        Assert.Equal(shown, PostTimes.Left(TimeSpan.FromSeconds(seconds), sTimeText.Mail));
    }

    /// <summary>
    /// The newest age has no number in its text. The others round down to whole units: 90 seconds
    /// count as 1 minute, 7200 as 2 hours.
    /// </summary>
    [Theory]
    [InlineData(30, Mewbury.Contract.Texts.PostAgeNow)]
    [InlineData(90, Mewbury.Contract.Texts.PostAgeMinutes)]
    [InlineData(7200, Mewbury.Contract.Texts.PostAgeHours)]
    public void A_note_tells_its_age(int seconds, int label)
    {
        using var stage = new Stage().WithTables();
        Assert.Equal(
            label == Texts.PostAgeNow ? Lang.Text(label) : Lang.Text(label, label == Texts.PostAgeMinutes ? 1 : 2),
            PostTimes.Age(TimeSpan.FromSeconds(seconds))
        );
    }
}

public sealed class PostPhotoTests : Mewbury.Tests.Client.UI.TableStage
{
    [Fact]
    public void A_reply_without_a_photo_shows_the_default_portrait_at_once()
    {
        var photo = Kit.Picture(96);
        var loading = PostPhotos.LoadWriter(photo, new sPostNoticeData { texLink = "", replyGuid = 7 });
        // False from the first step means the loading ended without pausing, so the portrait must
        // be on the photo already, with no frame between.
        Assert.False(loading.MoveNext());
        var portrait = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            PostPhotos.DefaultPhoto,
            0,
            ""
        );
        // Two nulls would pass the check for sameness, so a missing portrait has to be ruled out
        // first.
        Assert.NotNull(photo.Texture);
        Assert.Same(portrait, photo.Texture);
    }
}
