using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class StudioJourneys
{
    /// <summary>The studio town come back to a week later, with a round of the neighbours' votes counted.</summary>
    static Player AfterARound()
    {
        var player = Play.As(Saves.StudioTown.AtLevel(12));
        player.Quit(thenWait: TownContestRules.RoundLength);
        return player;
    }

    static void OpenFromMenu(Player player, string entry, e_UiPanel screen)
    {
        player.Tap("Menu");
        player.Tap(entry);
        player.Until(() => UiManager.Instance.IsShown(screen), entry);
        player.Wait(0.6f);
    }

    [Fact]
    public void The_ranking_shows_the_neighbours_towns_and_a_whole_ballot_is_cast_once()
    {
        using var player = AfterARound();
        OpenFromMenu(player, "Town of the week", e_UiPanel.SocialRanking);
        var ranking = SocialManager.Instance.gSocialRankResult;
        Assert.Equal(TownContestState.Open, ranking.contestState);
        Assert.Equal(1, ranking.userDatas[0].rank);
        player.Tap("Top towns");
        player.Wait(0.5f);
        player.Back();
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SocialRanking), "the ranking to close");

        OpenFromMenu(player, "Town contest", e_UiPanel.SocialRankingContest);
        CastTheBallot(player);

        player.Tap("Menu");
        player.Tap("Town contest");
        player.WaitForLabel(Texts.TownContestVoteOver);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.SocialRankingContest));
    }

    /// <summary>
    /// The player frames the town from the menu's Photo entry, saves the picture among their own and enters it, votes a
    /// whole ballot, and finds entry and vote after a restart; a week on the town of the week is the winner of that
    /// round, whose owner the player befriends from the ranking and whose town the player visits from it.
    /// </summary>
    [Fact]
    public void A_town_picture_saved_and_entered_and_a_ballot_cast_lead_a_week_on_to_the_winner_befriended_and_visited()
    {
        using var player = Play.As(Saves.StudioTown.AtLevel(12));
        player.TakeTownPicture();
        player.Tap("Save");
        player.Until(() => player.AlbumPhotos.Length == 1, "the picture among the player's");
        player.Tap("Enter");
        player.WaitForLabel(Texts.ScreenshotEntered);
        Assert.True(UserDataManager.Instance.IsScreenshotAttend);
        // Entering again asks first, and a player who thinks better of it keeps the picture entered.
        string entered = player.Saved(EnteredPicture);
        player.Wait(2.5f);
        player.Tap("Enter");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupScreenshotAlarm), "the question");
        player.Tap("Cancel");
        player.Wait(1);
        Assert.Equal(entered, player.Saved(EnteredPicture));
        player.Tap("Close");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.ScreenShotShare), "the picture to close");

        OpenFromMenu(player, "Town contest", e_UiPanel.SocialRankingContest);
        CastTheBallot(player);
        player.Restart();
        Assert.True(UserDataManager.Instance.IsScreenshotAttend, "the entry after a restart");
        Assert.True(SocialManager.Instance.gIsVoteFinished, "the vote after a restart");

        player.Quit(thenWait: TownContestRules.RoundLength);
        OpenFromMenu(player, "Town of the week", e_UiPanel.SocialRanking);
        var winner = SocialManager.Instance.gSocialRankResult.userDatas[0];
        Assert.Equal(1, winner.rank);
        Assert.NotEqual(UserDataManager.Instance.UserGuid, winner.uid);
        player.Tap("Add friend");
        player.WaitForLabel(Texts.FriendAdded);
        Assert.True(SocialManager.Instance.IsMyFriendByFriendUserID(winner.uid));
        player.Tap("Visit");
        player.Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the winner's town", seconds: 20);
        Assert.Equal(winner.uid, SocialManager.Instance.visitFriendData.friendUserId);
        player.Settle();
        player.Restart();
        Assert.True(SocialManager.Instance.IsMyFriendByFriendUserID(winner.uid), "the friend after a restart");
    }

    static string EnteredPicture(Account account) =>
        account.ReadState<Profile>().Photos[UserPhotoType.ContestScreenshot];

    /// <summary>Votes for one town of each pair, left and right in turn, until the ballot is cast, and leaves.</summary>
    static void CastTheBallot(Player player)
    {
        int votes = SocialManager.Instance.gVoteInfo.voteMaxCount;
        Assert.InRange(votes, 1, TownContestRules.VotesPerBallot);
        for (int vote = 0; vote < votes; vote++)
        {
            player.Tap(vote % 2 == 0 ? "Vote left" : "Vote right");
            player.Wait(1);
        }
        player.Until(() => SocialManager.Instance.gIsVoteFinished, "the vote to be counted");
        player.Tap("Done");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SocialRankingContest), "the contest to close");
    }

    const float LeavingInAFewSteps = 4;

    [Fact]
    public void Backing_out_of_a_ballot_with_votes_left_confirms_the_leave()
    {
        using var player = AfterARound();
        OpenFromMenu(player, "Town contest", e_UiPanel.SocialRankingContest);
        player.Tap("Vote left");
        player.Wait(1);
        int from = player.FramesPlayed;
        player.BackOut();
        // Back opens the alert and the player confirms it, rather than cancelling it and trying again.
        Assert.InRange((player.FramesPlayed - from) * Clock.FrameTime, 0, LeavingInAFewSteps);
        Assert.Empty(player.OpenScreens);
        Assert.False(SocialManager.Instance.gIsVoteFinished);
    }

    [Fact]
    public void A_dressed_cat_is_photographed_in_the_studio_and_the_town_picture_is_shared()
    {
        using var player = Play.As(Saves.StudioTown.AtLevel(12));
        // Words floated over the town earlier made the group of floating texts, which the roster then puts away.
        UiManager.Instance.UiTextHud(UIMain.Current.Node, "");
        player.OpenStudio();
        var studio = UIPanelPhotoMode.NAGet()!;
        Assert.NotNull(studio.gUICat!.Worn(eAccessoryEquipType.PET));
        player.Tap(Lang.Text(Texts.PhotoPose));
        player.Tap("Waving");
        player.Tap(Lang.Text(Texts.PhotoCompanions));
        player.Tap(Lang.Text(Texts.PhotoPet));
        Assert.Null(studio.gUICat!.Worn(eAccessoryEquipType.PET));
        player.Tap("Take the photo");
        player.Until(() => player.AlbumPhotos.Length == 1, "the photo in the album");
        player.WaitForLabel(Texts.PhotoSaved);
        Assert.Equal(eEditCatMod.Filter, OpenMenu(studio));
        player.Tap("Leave");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PhotoMode), "the studio to close");
        player.Back();
        player.Back();

        player.TakeTownPicture();
        player.Skip(TimeSpan.FromSeconds(2));
        player.Tap("Share");
        player.Until(() => player.AlbumPhotos.Length == 2, "the town picture in the album");
        player.Tap("Close");
    }

    /// <summary>
    /// A cat posed, moved, turned and made larger before another backdrop, without its pet, is photographed twice in
    /// the same second: both pictures are kept, under names of their own, and stay after a restart.
    /// </summary>
    [Fact]
    public void A_cat_posed_moved_turned_and_sized_is_photographed_twice_within_a_second_into_two_pictures()
    {
        using var player = Play.As(Saves.StudioTown.AtLevel(12));
        UiManager.Instance.UiTextHud(UIMain.Current.Node, "");
        player.OpenStudio();
        var studio = UIPanelPhotoMode.NAGet()!;
        var cat = studio.gUICat!.Node;
        player.Tap(Lang.Text(Texts.PhotoPose));
        player.Tap("Waving");
        player.Tap(Lang.Text(Texts.PhotoMove));
        var (from, turn, size) = (cat.Position, cat.LocalRotation, cat.LocalScale);
        var body = studio.gUICat!.gBodyTrf.Get<Collider>()!;
        Vector2 OnTheCat() => ToPixel(body.WorldBounds.Centre);
        player.Drag(OnTheCat(), OnTheCat() + new Vector2(120, 0));
        Assert.NotEqual(from, cat.Position);
        player.Tap(Lang.Text(Texts.PhotoTurn));
        player.Drag(OnTheCat(), OnTheCat() + new Vector2(150, 0));
        Assert.NotEqual(turn, cat.LocalRotation);
        player.Tap(Lang.Text(Texts.PhotoSize));
        player.Tap("Larger");
        Assert.NotEqual(size, cat.LocalScale);
        player.Tap(Lang.Text(Texts.PhotoBackdrop));
        player.Tap("Seaside");
        Assert.Equal(2, studio.gCurBackgroundIndex);
        player.Tap(Lang.Text(Texts.PhotoCompanions));
        player.Tap(Lang.Text(Texts.PhotoPet));
        Assert.Null(studio.gUICat!.Worn(eAccessoryEquipType.PET));

        // Both shots fall in one second of the clock when the first is taken as a second begins.
        player.Until(() => Clock.LocalNow.Millisecond < SecondBegun, "a second to begin");
        int shot = player.FramesPlayed;
        player.Tap("Take the photo");
        player.Until(() => player.AlbumPhotos.Length == 1, "the first photo in the album");
        player.Until(() => studio.IsCameraReady, "the camera to be ready again");
        player.Tap("Take the photo");
        player.Until(() => player.AlbumPhotos.Length == 2, "the second photo beside the first");
        Assert.InRange((player.FramesPlayed - shot) * Clock.FrameTime, 0, TwoShots);
        var (first, second) = (player.AlbumPhotos[0], player.AlbumPhotos[1]);
        Assert.Equal(Path.GetFileNameWithoutExtension(first) + "_2.png", second);
        player.Tap("Leave");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PhotoMode), "the studio to close");
        player.Restart();
        Assert.Equal(2, player.AlbumPhotos.Length);
    }

    /// <summary>Two taps of the camera with the wait for the first picture between them.</summary>
    const float TwoShots = 1.5f;

    const int SecondBegun = 50;

    static Vector2 ToPixel(Vector3 world)
    {
        var screen = UiRoot.Camera.WorldToScreen(world);
        return new(screen.X, screen.Y);
    }

    /// <summary>The town's words are put away behind the screens, and the studio's own are not put away with them.</summary>
    [Fact]
    public void A_saved_photo_is_told_over_the_studio_after_the_town_has_floated_words()
    {
        using var player = Play.As(Saves.StudioTown.AtLevel(12));
        player.FloatOverTown(Buildings.Castle, "Two more loaves");
        player.WaitFor("Two more loaves");
        player.OpenStudio();
        player.FloatOverTown(Buildings.Castle, "Three more loaves");
        Assert.False(player.Sees("Three more loaves"));
        player.Tap("Take the photo");
        player.Until(() => player.AlbumPhotos.Length == 1, "the photo in the album");
        player.WaitForLabel(Texts.PhotoSaved);
    }

    static eEditCatMod OpenMenu(UIPanelPhotoMode studio)
    {
        studio.SetCachedCatMod();
        var open = studio.gCachedCatMod;
        (studio.gCachedCatMod, studio.gCachedCatTrfEditMod) = (eEditCatMod.COUNT, eCatTrfEditMod.COUNT);
        return open;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_photo_waits_for_leave_to_reach_the_pictures_and_a_refusal_saves_nothing(bool grants)
    {
        using var player = Play.As(Saves.StudioTown.AtLevel(12));
        var phone = new Phone { GrantsOnRequest = grants };
        player.World.Provide<IDevice>(phone);
        player.OpenStudio();
        player.Tap("Take the photo");
        player.WaitForLabel(Texts.PhotoPermissionText);
        player.Tap("Allow");
        if (grants)
            player.Until(() => player.AlbumPhotos.Length == 1, "the photo in the album");
        else
        {
            player.WaitForLabel(Texts.PhotoPermissionRefused);
            player.Tap("Cancel");
            player.Wait(1);
            Assert.Empty(player.AlbumPhotos);
        }
        Assert.Equal(ImageVideoPickManager.StoragePermission, phone.Asked.Single());
        player.Until(() => UIPanelPhotoMode.NAGet()!.IsCameraReady, "the camera to be ready again");
        player.Tap("Leave");
        player.Back();
        player.Back();
    }

    /// <summary>A phone that asks before the game may reach the pictures.</summary>
    sealed class Phone : IDevice
    {
        public bool GrantsOnRequest { get; init; }
        public List<string> Asked { get; } = [];
        bool granted;

        public string Model => "Phone";
        public string OperatingSystem => "Android OS 12 / API-32";
        public Reachability Network => Reachability.LocalNetwork;
        public bool RotationUnlocked => false;

        public bool HasPermission(string permission) => granted;

        public void RequestPermission(string permission)
        {
            Asked.Add(permission);
            granted = GrantsOnRequest;
        }

        public void AllowRotation(bool allowed) { }

        public void OpenApplicationSettings() { }
    }
}
