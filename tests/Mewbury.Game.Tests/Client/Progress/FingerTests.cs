using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public class FingerTests
{
    /// <summary>
    /// One finger at a time: each request removes the last, and a hint that only the first levels get removes it and
    /// shows nothing later on. Outside a tutorial a popup hides the fingers until it closes.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void A_finger_replaces_the_last_one_and_hides_under_a_popup(int level, int hints)
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(level));
        var (fingers, root) = (QzFingerManager.Instance, UiManager.Instance.GetUiRoot2D());

        fingers.FingerAniMotionTypeProductionThree(root);
        fingers.FingerAniFieldDrag(root);
        Assert.Equal(hints, fingers.fingerList.Count);
        var arrow = fingers.TutorialFingerAniMotionArrow(2);
        Assert.Equal([arrow], fingers.fingerList);
        Assert.Equal(180, arrow.LocalEuler.Z, 1);

        var popup = UIPopup.Open();
        player.Step();
        Assert.Equal(0, arrow.Require<Panel>().Alpha);
        UiManager.Instance.CloseUiPanelGameObj(popup.Node);
        player.Step();
        Assert.Equal(1, arrow.Require<Panel>().Alpha);
        fingers.DeleteAllFinger();
        player.Step();
        Assert.Empty(fingers.fingerList);
        Assert.False(arrow.Exists());
    }

    /// <summary>
    /// The lessons of the building shop point at two tabs and two prices. At each the finger frames the button under its
    /// point instead of ringing it, the frame keeps pulsing, and the hand leaves every word of the screen to read.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    public void A_finger_in_the_building_shop_frames_its_button_and_leaves_the_words_to_read(int width, int height)
    {
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        foreach (var lesson in Player.ShopLessons)
        {
            player.FollowTutorialUntil(lesson);
            player.Wait(1);
            var finger = ShownClickFinger();
            Assert.True(finger?.Framed is not null, $"the finger of \"{lesson}\" frames a button");
            Assert.True(
                Encloses(finger.Ring.WorldArea, finger.Framed.WorldArea),
                $"the frame {finger.Ring.WorldArea} goes round the button {finger.Framed.WorldArea} {finger.Ring.Node.LocalScale} {finger.Framed.Node.Name}"
            );

            var (smallest, largest) = (float.MaxValue, 0f);
            for (var frame = 0; frame < BeatFrames; frame++)
            {
                player.Step();
                (smallest, largest) = (
                    MathF.Min(smallest, finger.Ring.Node.LocalScale.X),
                    MathF.Max(largest, finger.Ring.Node.LocalScale.X)
                );
                var covered = ShownWords()
                    .FirstOrDefault(word => ShareCovered(finger.Pointer, Ink(word)) > MostCovered);
                Assert.True(covered is null, $"at \"{lesson}\" the hand covers \"{covered?.Text}\"");
            }
            Assert.True(largest - smallest > LeastPulse, $"the frame pulses, from {smallest} to {largest}");
        }
    }

    /// <summary>
    /// The tick that places a building slides in with its bar to the foot of the window: the hand that points at it
    /// comes from where the window shows it whole once the bar has come to rest, leaves the price to read, and keeps off
    /// the cancel beside the tick, where it would seem to point.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_hand_at_the_tick_of_a_placed_building_stays_inside_the_window(int width, int height)
    {
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        player.FollowTutorialUntil("CloseEditUIOK");
        player.Wait(1);
        var finger = ShownClickFinger();
        Assert.True(finger?.Framed is not null, "the finger frames the tick");
        var hand = finger.Pointer.Area.Grown(-ClearEdge).Through(finger.Pointer.Node.ToWorld);
        Assert.True(
            UiRoot.WorldWindow.Contains(hand.Min) && UiRoot.WorldWindow.Contains(hand.Max),
            $"the hand {hand} lies inside the window {UiRoot.WorldWindow}"
        );
        var covered = ShownWords().FirstOrDefault(word => ShareCovered(finger.Pointer, Ink(word)) > MostCovered);
        Assert.True(covered is null, $"the hand covers \"{covered?.Text}\"");
        AssertPointsAtNoOtherButton(finger);
    }

    /// <summary>Each step of the main screen's guide lights a part of the screen, and its finger stands on that part.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_finger_of_each_step_of_the_main_screen_guide_lies_on_its_lit_box(int width, int height)
    {
        using var player = Play.ResizedAtLaunch(Saves.Fresh, width, height);
        var guide = UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        guide.StartUITutorialExplain(ScreenGuides.MainScreen, false);
        var step = 0;
        for (; !guide.m_isEnd || step == 0; step++)
        {
            player.Until(() => guide.m_isStepEnd || guide.m_isEnd, $"step {step} is shown");
            player.Wait(1);
            // The finger stands on the right edge of its box, so the edge itself counts.
            var box = guide.m_activeMaskList[^1].m_maskTexture.WorldArea.Grown(UiRoot.WorldPerUnit);
            var point = guide.finger!.PointToWorld(Vector3.Zero);
            Assert.True(
                box.Contains(new(point.X, point.Y)),
                $"step {step}: the finger at {point} lies on the box {box}"
            );
            guide.TutorialExplainExit();
        }
        Assert.Equal(3, step);
    }

    /// <summary>Frames of a beat of the pulse, a little more than one.</summary>
    const int BeatFrames = 60;
    const float LeastPulse = 0.03f;

    /// <summary>The drawn hand leaves this much of each side of its box clear.</summary>
    const float ClearEdge = 10;

    /// <summary>
    /// The box of the hand is a little larger than the hand, so it may graze a word by this share and leave every letter
    /// whole.
    /// </summary>
    const float MostCovered = 0.08f;

    /// <summary>How finely a word is looked at, in units of the interface.</summary>
    const float Patch = 4;

    /// <summary>The finger of the lesson's current row, which the manager owns.</summary>
    static TutorialClickFingerScript? ShownClickFinger() =>
        QzFingerManager
            .Instance.fingerList.Select(finger => finger.OrNull()?.Get<TutorialClickFingerScript>())
            .FirstOrDefault(finger => finger is not null && finger.Ring.Node.IsActiveInTree);

    /// <summary>The shown labels that hold something to read, not just a mark such as the "!" of a badge.</summary>
    static IEnumerable<Label> ShownWords() =>
        UiManager
            .Instance.GetUiRoot2D()
            .Root.AllInChildren<Label>()
            .Where(label => label.Text.Any(char.IsLetterOrDigit) && label.Node.ShownAlpha() > 0.1f);

    static Area Ink(Label label) => label.PrintedArea.Through(label.Node.ToWorld);

    static bool Encloses(Area outer, Area inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>A hand that lies on a button beside the framed one, such as the cancel beside a tick, seems to point there.</summary>
    static void AssertPointsAtNoOtherButton(TutorialClickFingerScript finger)
    {
        var framed = finger.Framed!.Node;
        var other = UiManager
            .Instance.GetUiRoot2D()
            .Root.AllInChildren<Button>()
            .Where(button =>
                !button.Quiet
                && button.Target is not null
                && button.Node.ShownAlpha() > 0.1f
                && !framed.IsWithin(button.Node)
                && !button.Node.IsWithin(framed)
                && !Encloses(button.Target.WorldArea, finger.Framed.WorldArea)
            )
            .FirstOrDefault(button => ShareCovered(finger.Pointer, button.Target!.WorldArea) > MostCovered);
        Assert.True(other is null, $"the hand lies on the button {other?.Node.Path}");
    }

    /// <summary>How much of a word lies on the drawn hand, turned as it is.</summary>
    static float ShareCovered(Sprite hand, Area word)
    {
        Matrix4x4.Invert(hand.Node.ToWorld, out var toHand);
        var (drawn, step) = (hand.Area.Grown(-ClearEdge), Patch * UiRoot.WorldPerUnit);
        var (patches, covered) = (0, 0);
        for (var x = word.Min.X; x <= word.Max.X; x += step)
        for (var y = word.Min.Y; y <= word.Max.Y; y += step)
        {
            patches++;
            covered += drawn.Contains(Vector2.Transform(new Vector2(x, y), toHand)) ? 1 : 0;
        }
        return covered / (float)Math.Max(patches, 1);
    }
}
