/*
 * Converts the rows of server replies, whose cells are known by position, into mail, notice, post
 * and guest-book records. Mail and PlayerNotice are handed texts already chosen, in the
 * three-element shape that PickMailTexts returns, while CommunityPost chooses its own through
 * PickPostTexts. The caller passes the current time, from which each record gets a time span
 * beside its date. Nothing is kept between calls.
 */
using System.Globalization;

namespace Mewbury.Client.Social;

/// <summary>Turns the rows of the post box's replies into its records.</summary>
public static class PostRows
{
    /// <summary>The kind of mail row that is a player notice, read rather than claimed.</summary>
    public const int PlayerNoticeKind = 29;

    const string English = "EN";
    const string Korean = "KO";
    const string KoreanOfOld = "KR";

    // Expiry times leave out the century.
    const string Century = "20";

    /// <summary>The title, subtitle and message of a mail in the player's language; null when none fits.</summary>
    public static string[]? PickMailTexts(WireValue entries, string language)
    {
        if (entries.Count == 0)
            return null;
        // A lone entry is taken whatever its language. Among several, the player's language wins,
        // then English: with "EN" and "KR" entries, a "KO" player gets the "KR" one.
        var entry =
            entries.Count == 1
                ? entries[0]
                : entries.FirstOrDefault(each => Matches(each[0].Text, language))
                    ?? entries.FirstOrDefault(each => each[0].Text == English);
        if (entry is null)
            return null;
        var texts = entry[1];
        // The array has three elements even when the entry has fewer texts, because Mail and
        // PlayerNotice index it up to 2 without checking.
        return [texts.Optional(0).Text, texts.Optional(1).Text, texts.Count >= 3 ? texts[2].Text : ""];
    }

    /// <summary>The title and message of a post in the player's language, or empty ones; posts have no fallback.</summary>
    public static (string Title, string Message) PickPostTexts(WireValue entries, string language) =>
        entries.FirstOrDefault(each => Matches(each[0].Text, language)) is { } entry
            ? (entry[1].Optional(0).Text, entry[1].Optional(1).Text)
            : ("", "");

    /// <summary>
    /// Korean goes by two codes, so "KO" as the language accepts entries marked "KO" or "KR". Other
    /// languages need an exact match.
    /// </summary>
    static bool Matches(string code, string language) =>
        language == Korean ? code is Korean or KoreanOfOld : code == language;

    /// <summary>
    /// The prefix goes on before parsing, so a text that starts with "31" is read as the year 2031.
    /// </summary>
    public static DateTime Expiry(WireValue text) => WireTime.Long.Read(Century + text.Text);

    public static List<s_PostRewardDataInfo> Rewards(WireValue entries) =>
        [
            .. entries.Select(entry =>
            {
                var reward = new s_PostRewardDataInfo();
                reward.PostRewardDataInfoInit(entry[0].Int, entry[1].Int, entry[2].Int);
                return reward;
            }),
        ];

    /// <summary>A number in the picture column is a cat's portrait, anything else the sender's photo.</summary>
    public static (int Hero, string Photo) Picture(WireValue cell) =>
        int.TryParse(cell.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int hero)
            ? (hero, "")
            : (0, cell.Text);

    public static s_PostDataInfo Mail(WireValue row, string[] texts, DateTime now)
    {
        // The span passed on below is end minus now, which turns negative once the mail has
        // expired.
        var end = Expiry(row[2]);
        var (hero, photo) = Picture(row[8]);
        var mail = new s_PostDataInfo();
        mail.PostDataInfoInit(
            row[1].Text,
            end,
            end - now,
            Rewards(row[4]),
            texts[2],
            row[6].Int,
            row[7].Int,
            hero,
            row[9].Int,
            texts[0],
            texts[1],
            (ePostKind)row[3].Int,
            row[10].Int,
            photo,
            row[11].Text
        );
        return mail;
    }

    public static sPostNoticeData PlayerNotice(WireValue row, string[] texts, DateTime now)
    {
        var end = Expiry(row[2]);
        var (hero, photo) = Picture(row[8]);
        var notice = new sPostNoticeData();
        // A sender cell that isn't a number gives writer 0 instead of an exception.
        int writer = int.TryParse(row[1].Text, out int id) ? id : 0;
        notice.SetPlayerNoticeData(row[9].Int, writer, texts[0], photo, texts[2], end, end - now, hero, 0);
        return notice;
    }

    public static sPostNoticeData CommunityPost(WireValue row, string language, DateTime now)
    {
        var (title, message) = PickPostTexts(row[3], language);
        var end = Expiry(row[6]);
        var post = new sPostNoticeData();
        // The picture cell may be short: without a first element the number is 0, and the second
        // is read through Optional too.
        var picture = row[4];
        post.SetData(
            row[0].Int,
            row[1].Int,
            row[2].Int,
            picture.Optional(0).IsNothing ? 0 : picture[0].Int,
            picture.Optional(1).Text,
            row[5].Text,
            row[7].Int,
            row[8].Int,
            title,
            message,
            end,
            end - now,
            0,
            0
        );
        return post;
    }

    public static sPostNoticeData GuestBookNote(WireValue row, DateTime now)
    {
        // This is when the note was written, not an expiry, and it is read without the century
        // prefix. The span is therefore negative for a past note: one written two hours ago gives
        // minus two hours.
        var written = row[5].Time;
        var note = new sPostNoticeData();
        note.SetData(
            row[0].Int,
            0,
            0,
            sPostNoticeData.WriterPhoto,
            row[3].Text,
            "",
            1,
            0,
            row[2].Text,
            row[4].Text,
            written,
            written - now,
            row[7].Int,
            row[1].Int
        );
        return note;
    }
}
