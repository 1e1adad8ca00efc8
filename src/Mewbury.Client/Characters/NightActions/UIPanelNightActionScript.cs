/*
 * Shows a counter for each level of the crowd play and ticks it off when the level's time is up.
 * The start method fills the counters, points Manager's delete score at them and clears its touch
 * score, then begins. LevelTimeOut introduces the next level or, after the last, runs End, which
 * hands over to Manager.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The play in which crowds pop up and are touched away.</summary>
public sealed class UIPanelNightActionScript : NightPlayPanel
{
    const float ModelScale = 280;

    Label playGroupTitle = null!;
    /// <summary>
    /// These three arrays share the level's index from 0 and are filled by Counter while the layout
    /// is built, so that must come before the play starts.
    /// </summary>
    readonly Picture[] charTexture = new Picture[NightKind.Levels];
    readonly Label[] deleteLabel = new Label[NightKind.Levels];
    readonly Node[] deleteCheckMark = new Node[NightKind.Levels];

    public void StartUIPanelNightActionScript(s_NightActionData action)
    {
        // Needs a character in charactorData for each level.
        for (int i = 0; i < NightKind.Levels; i++)
        {
            (deleteLabel[i].Text, charTexture[i].Texture) = ("0", CharIcon(action.charactorData[i].img));
            deleteCheckMark[i].SetActive(false);
        }
        playGroupTitle.Text = action.night_action_title;
        modelPosition.LocalScale = new(ModelScale);
        (Manager.DeleteScoreUpdate, Manager.TouchScoreUpdate) = (DeleteLabelUpdate, null);
        Begin(action);
    }

    protected override void LevelTimeOut(int endLevel)
    {
        actionEndLevel = endLevel;
        // Levels count from 1 and the arrays from 0, so level 1 ticks mark 0.
        deleteCheckMark[endLevel - 1].SetActive(true);
        Run(endLevel < NightKind.Levels ? Introduce(Manager.StartNightActionLevel) : End());
    }

    /// <summary>
    /// The value replaces the text and is not added to it, so it has to be the level's total.
    /// </summary>
    void DeleteLabelUpdate(int level, int value) => deleteLabel[level - 1].Text = $"{value}";

    IEnumerator End()
    {
        yield return ShowEndTexts();
        yield return Wait.Seconds(EndPause);
        uiModel.OrNull()?.DestroyNow();
        Manager.NightActionPlayEnd();
    }

    [Template(PanelNames.Folder + "UIPanelNightAction")]
    Node Layout() =>
        Frame(
            Surface(
                Skin.Plate,
                4,
                new(32, 14),
                playGroupTitle = Heading(size: 32).Wide(600),
                Row(24, Many(NightKind.Levels, Counter))
            )
        );

    Widget Counter(int i) =>
        Row(
            8,
            (charTexture[i] = Picture(84)).Holding(
                deleteCheckMark[i] = Icon(Skin.Check, 48).Tinted(Theme.Good).At(Pivot.BottomRight)
            ),
            deleteLabel[i] = Amount(size: 48).Wide(90)
        );
}
