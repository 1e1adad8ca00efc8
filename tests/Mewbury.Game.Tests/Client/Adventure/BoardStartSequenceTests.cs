/*
 * Checks the timing of the panel that opens a dungeon board, once for the boss's entrance and once
 * for the party's walk. Both tests open the panel under the UI root of a running game, start one
 * sequence, then let time pass and read positions and active flags on the way. The waits add up
 * from the start call, so changing one shifts every check after it. The sequence ends by removing
 * its own node.
 */
using Mewbury.Client.Adventure;

namespace Mewbury.Tests.Client.Adventure;

public sealed class BoardStartSequenceTests
{
    const int BossBoard = 3;

    /// <summary>Within a frame's travel of where the band or the row should be.</summary>
    static void AtAbout(float x, Node node) => Assert.InRange(node.LocalPosition.X, x - 20, x + 20);

    static UIPanelDGBoardStartAniScript_Bck Open() => UIPanelDGBoardStartAniScript_Bck.Open(UiRoot.Current.Node);

    [Fact]
    public void The_boss_drops_in_speaks_and_gives_way_to_the_boards_title_before_the_panel_goes()
    {
        using var player = Play.As(Saves.StudioTown);
        var sequence = Open();
        sequence.StartBoss(BossBoard);
        player.Wait(0.3f);
        Assert.False(sequence.bossGroup.IsActive);
        player.Wait(0.4f);
        Assert.True(sequence.bossGroup.IsActive);
        Assert.Equal(sequence.bossEndPosition, sequence.bossPosition.LocalPosition);
        Assert.False(sequence.bossBubble.IsActive);
        player.Wait(2);
        Assert.True(sequence.bossBubble.IsActive);
        player.Wait(2);
        Assert.False(sequence.bossGroup.IsActive);
        // Reached 4.7 seconds after the start: the title takes over once the boss's group has
        // gone.
        Assert.True(sequence.titleGroup.IsActive);
        Assert.NotEqual("", sequence.titleLabel.Text);
        player.Wait(2.7f);
        Assert.Null(sequence.Node.OrNull());
    }

    [Fact]
    public void The_party_walks_from_one_side_to_the_other_as_the_start_text_slides_past()
    {
        using var player = Play.As(Saves.StudioTown);
        var sequence = Open();
        int cat = UserDataManager.Instance.gUserCatDic.Keys.First();
        sequence.StartParty(BossBoard, [cat, -1]);
        // The -1 entry yields no model, so two entries leave one.
        Assert.Single(sequence.heroModels);
        Assert.Equal(1800, sequence.heroPosition.LocalPosition.X);
        player.Wait(0.5f + 1.5f + 0.3f);
        AtAbout(100, sequence.startBand);
        player.Wait(1);
        // The band drifts from 100 to -100 within this second, then covers the next 1400 units in
        // 0.3 seconds.
        AtAbout(-100, sequence.startBand);
        player.Wait(0.3f);
        AtAbout(-1500, sequence.startBand);
        AtAbout(-1800, sequence.heroPosition);
        player.Wait(0.6f);
        Assert.Null(sequence.Node.OrNull());
        Assert.Empty(sequence.heroModels);
    }
}
