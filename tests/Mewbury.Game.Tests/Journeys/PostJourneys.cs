/*
 * Plays the post box of a saved town by taps, as a player would: gifts claimed or deleted, notices
 * and news read, notes and answers acknowledged. A test starts its own player with Play.As before
 * it reads the client's managers, then opens the box and waits with Until for a panel or list to
 * change before the next step. Results are checked on two sides, in the client's lists held by
 * SocialShopManager and in the account read through player.Saved. The static helpers find the row
 * of a given entry, carry it through its popup, and measure how popups are laid out.
 */
using Mewbury.Client.Social;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class PostJourneys
{
    /// <summary>
    /// Asks for the current Instance at each use, so nothing is kept from one test to the next.
    /// </summary>
    static SocialShopManager Post => SocialShopManager.Instance;

    [Fact]
    public void Gold_claimed_from_the_post_box_is_in_the_purse_and_the_parcel_is_gone()
    {
        using var player = Play.As(Saves.PostTown);
        // Read before the claim, as the wait further down compares the purse with this amount plus
        // the gift.
        long gold = UserDataManager.Instance.GetGold;
        player.OpenPostBox();
        Assert.Equal(4, Post.postDataInfoList.Count);
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        // The next check measures positions, so the popup gets a second after it first counts as
        // shown.
        player.Wait(1);
        AssertTheOnlyRewardIsCentred(Saves.PostedGold.Amount);
        player.Tap("Claim");
        player.Until(() => UserDataManager.Instance.GetGold == gold + Saves.PostedGold.Amount, "the gold");
        player.Wait(1);

        // The claim must have settled in three places: the parcel is off the client's list, no
        // claim is still counted as open, and the saved mailbox holds three of its four parcels.
        Assert.Equal(3, Post.postDataInfoList.Count);
        Assert.Equal(0, DBSendManager.Instance.post_reward_call_count);
        Assert.Equal(3, player.Saved(account => account.State<Mailbox>().Parcels.Count));
        player.Tap("Close");
    }

    [Fact]
    public void The_post_box_opened_again_fills_the_rows_it_made_before_with_the_mail_that_is_left()
    {
        using var player = Play.As(Saves.PostTown);
        var rows = RowsOf(player.OpenPostBox());
        Assert.Equal(4, rows.Count(row => row.Node.IsActiveInTree));
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        player.Tap("Claim");
        player.Until(() => Post.postDataInfoList.Count == 3, "the parcel to go");
        player.BackOut();

        var again = RowsOf(player.OpenPostBox());
        // Compares both lists element by element with inactive rows included, so a row added on
        // the second opening would fail here. With four rows in use before and three now, a spare
        // one has to be switched off, not removed.
        Assert.Equal(rows, again);
        Assert.Equal(3, again.Count(row => row.Node.IsActiveInTree));
        Assert.False(player.Sees(Lang.Text(Texts.LinkRewardParcel)));
        Assert.True(player.Sees(Lang.Text(Texts.PassRewardParcel)));
    }

    /// <summary>A gift of one reward shows it under the claim button, in the middle of the popup.</summary>
    static void AssertTheOnlyRewardIsCentred(long amount)
    {
        // In interface units, as the world distance is divided by WorldPerUnit. The claim button's
        // centre stands for the middle of the popup, and a positive offset means the reward lies
        // to its right.
        const float Tolerance = 2;
        var popup = UiManager.Instance.Shown<UIPopupPostReward>(e_UiPanel.PopupPostReward)!.Node;
        // N0 groups the digits, so 1500 is looked for as "1,500" in an English culture. Single
        // also fails the test if two labels show the amount.
        var reward = popup.AllInChildren<Label>().Single(label => label.Text == $"{amount:N0}");
        var claim = popup.AllInChildren<Button>().Single(button => button.Node.Name == "Claim");
        float offset =
            (reward.WorldArea.Center.X - claim.Node.Require<Widget>().WorldArea.Center.X) / UiRoot.WorldPerUnit;
        Assert.True(MathF.Abs(offset) < Tolerance, $"the only reward stands {offset} off the middle");
    }

    /// <summary>A notice reads as a letter: its words begin under the start of its title, a line below it.</summary>
    static void AssertTheWordsFollowTheTitle(string title, string words)
    {
        const float Tolerance = 2;
        var popup = UiManager.Instance.Shown<UIPanelPostNotice>(e_UiPanel.PostNotice)!.Node;
        var (heading, body) = (InkOf(popup, title), InkOf(popup, words));
        float indent = (body.Min.X - heading.Min.X) / UiRoot.WorldPerUnit;
        // Y grows upwards, so the gap runs from the title's lower edge to the words' upper edge.
        // With a title 20 high whose lower edge is at 50, words with their top at 44 give 6 and
        // pass; a top at 53 gives -3, an overlap, and one at 25 gives 25, more than a title's
        // height, and both fail.
        float gap = (heading.Min.Y - body.Max.Y) / UiRoot.WorldPerUnit;
        Assert.True(MathF.Abs(indent) < Tolerance, $"the words stand {indent} to the right of the title");
        Assert.InRange(gap, 0, heading.Size.Y / UiRoot.WorldPerUnit);
    }

    /// <summary>
    /// Takes the printed area, not the widget's, through the label's own transform into world
    /// space, so that two labels can be compared. Single throws unless exactly one label has the
    /// text; "is var" merely names it within the expression.
    /// </summary>
    static Area InkOf(Node popup, string text) =>
        popup.AllInChildren<Label>().Single(label => label.Text == text) is var label
            ? label.PrintedArea.Through(label.Node.ToWorld)
            : default;

    /// <summary>
    /// Includes rows that are switched off, so callers who want the visible ones must filter by
    /// IsActiveInTree.
    /// </summary>
    static List<PostItem> RowsOf(UIPost box) => box.Node.AllInChildren<PostItem>(includeInactive: true);

    [Fact]
    public void A_notice_read_and_acknowledged_leaves_its_tab()
    {
        using var player = Play.As(Saves.PostTown);
        player.OpenPostBox();
        player.Tap(Lang.Text(Texts.PostTabNotices));
        player.Wait(0.5f);
        int notices = Post.gPostNoticeDataList.Count;
        // Kept before the tap because the entry leaves the list later; the tap has to open this
        // first notice, whose title and words are then looked for.
        var notice = Post.gPostNoticeDataList[0];
        player.Tap(Lang.Text(Texts.PostOpen));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PostNotice), "the notice");
        player.Wait(1);
        AssertTheWordsFollowTheTitle(notice.postTitle, notice.postMessage);
        player.Tap(Lang.Text(Texts.PostConfirm));
        player.Until(() => Post.gPostNoticeDataList.Count == notices - 1, "the notice to leave");
        Assert.Single(player.Saved(account => account.State<Noticeboard>().Confirmed));
    }

    /// <summary>An entry opened in full is titled with the tab it was opened from: news read under "Notices".</summary>
    [Theory]
    [InlineData(Texts.PostTabNotices)]
    [InlineData(Texts.PostTabNews)]
    public void An_entry_opened_in_full_is_titled_with_its_tab(int tab)
    {
        using var player = Play.As(Saves.PostTown);
        player.OpenPostBox();
        player.Tap(Lang.Text(tab));
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.PostOpen));
        // News and notices open in the same panel, so its title has to follow the tab.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PostNotice), "the entry in full");
        var detail = UiManager.Instance.Shown<UIPanelPostNotice>(e_UiPanel.PostNotice)!.Node;
        Assert.Equal(Lang.Text(tab), detail.AllInChildren<Dialog>().Single().Title.Text);
    }

    /// <summary>
    /// The notes tab shows the neighbour's note once beside the answer to the player's comment, however often it is
    /// chosen, though the answer came after the post box's counts; the journey ends with the restart.
    /// </summary>
    [Fact]
    public void A_players_note_stands_once_beside_the_answers_to_the_players_comments()
    {
        using var player = Play.As(Saves.NotesTown);
        using var other = player.AnswerAComment("Thank you kindly");
        player.OpenPostBox();
        // The second visit shows whether choosing the tab refills the list or adds to it: entries
        // added again would make more than two. Going to the gifts in between makes the next tap a
        // real change of tab.
        for (int visit = 0; visit < 2; visit++)
        {
            player.Tap(Lang.Text(Texts.PostTabNotes));
            player.Wait(0.5f);
            Assert.Equal(2, Post.gPostNoticeReplyDataList.Count);
            Assert.Single(Post.gPostNoticeReplyDataList, post => post.isNotice);
            Assert.True(player.Sees("Thank you!"));
            player.Tap(Lang.Text(Texts.PostTabGifts));
            player.Wait(0.5f);
        }
        player.Tap("Close");
    }

    /// <summary>
    /// The player claims a cat and a swing, deletes the gift for an advert, and acknowledges the neighbour's note and
    /// the answer to a comment in another's guest book: each leaves the post box, and the cat and the swing are the
    /// player's.
    /// </summary>
    [Fact]
    public void A_cat_and_a_building_are_claimed_an_advert_deleted_and_a_note_and_an_answer_acknowledged()
    {
        using var player = Play.As(Saves.NotesTown);
        using var other = player.AnswerAComment("Thank you kindly");
        var box = player.OpenPostBox();
        var cat = Post.postDataInfoList.Single(mail => mail.postRewardList[0].Kind == e_RewardType.Character);
        ClaimRow(player, box, cat);
        player.Until(() => UserDataManager.Instance.IsConstainsHero(cat.postRewardList[0].postRewardValue), "the cat");
        var swing = Post.postDataInfoList.Single(mail => mail.postRewardList[0].Kind == e_RewardType.Building);
        ClaimRow(player, box, swing);
        // ClaimRow returns once the gift is off the client's list, so claims still counted as open
        // are waited for separately.
        player.Until(() => DBSendManager.Instance.post_reward_call_count == 0, "the claims to be answered");

        var advert = Post.postDataInfoList.Single(mail => mail.postKind == ePostKind.AD);
        player.Tap(RowOf(box, advert).rewardButton);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the advert's gift");
        player.Tap(Lang.Text(Texts.PostDelete));
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => !Post.postDataInfoList.Exists(mail => mail.postNum == advert.postNum), "the advert to go");

        player.Tap(Lang.Text(Texts.PostTabNotes));
        player.Wait(0.5f);
        int notes = Post.gPostNoticeReplyDataList.Count;
        Acknowledge(player, box, Post.gPostNoticeReplyDataList.Single(post => post.isNotice));
        player.Until(() => Post.gPostNoticeReplyDataList.Count == notes - 1, "the note to go");
        // Read from the list only after the note has gone, so the first entry is now an answer.
        Acknowledge(player, box, Post.gPostNoticeReplyDataList[0]);
        player.Until(() => Post.gPostNoticeReplyDataList.Count == notes - 2, "the answer to go");
        player.Tap("Close");

        // Parcel ids in the saved mailbox are the same numbers as the client's postNum.
        var parcels = player.Saved(account => account.State<Mailbox>().Parcels.Select(parcel => parcel.Id).ToList());
        Assert.DoesNotContain(cat.postNum, parcels);
        Assert.DoesNotContain(swing.postNum, parcels);
        Assert.DoesNotContain(advert.postNum, parcels);
        Assert.True(player.Saved(account => account.Town.Units.Exists(unit => unit.Building == Buildings.Swing)));
        Assert.DoesNotContain(
            player.Saved(account => account.State<GuestBookNotes>().Notes),
            note => note.Writer == other.UserId
        );
    }

    /// <summary>
    /// Passes over inactive rows before looking at their data, and throws unless exactly one
    /// visible row shows the mail.
    /// </summary>
    internal static PostItem RowOf(UIPost box, s_PostDataInfo mail) =>
        RowsOf(box).Single(row => row.Node.IsActiveInTree && row.postData.postNum == mail.postNum);

    static void ClaimRow(Player player, UIPost box, s_PostDataInfo mail)
    {
        player.Tap(RowOf(box, mail).rewardButton);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        player.Wait(0.5f);
        player.Tap("Claim");
        player.Until(() => !Post.postDataInfoList.Exists(each => each.postNum == mail.postNum), "the gift to go");
        player.Wait(0.5f);
    }

    /// <summary>
    /// Returns when the panel has closed; the caller waits for the entry to leave the list. The row
    /// is matched by number and kind together, so a note and an answer that share a number are
    /// still told apart.
    /// </summary>
    static void Acknowledge(Player player, UIPost box, sPostNoticeData note)
    {
        var row = box
            .Node.AllInChildren<PostReplyItem>()
            .Single(row =>
                row.Node.IsActiveInTree
                && row.gPostNoticeData.postNum == note.postNum
                && row.gPostNoticeData.isNotice == note.isNotice
            );
        player.Tap(row.Node.AllInChildren<Button>().Single());
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PostNotice), "the note in full");
        player.Wait(0.5f);
        Assert.True(player.Sees(note.postMessage));
        player.Tap(Lang.Text(Texts.PostConfirm));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PostNotice), "the note to close");
    }
}
