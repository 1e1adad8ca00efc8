/*
 * Shows the result of a crowd play as three rows, one for each level. StartNightActionEndPanel
 * fills the rows and passes the sum of their gold to Begin; NightActionEndAni then starts the rows
 * one after another. Each row flickers through numbers, settles on its count and reports back, and
 * the last report calls EndAniSkip, which can also be called earlier to show everything at once.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Counts up who was seen off in each of the three levels.</summary>
public sealed class UIPanelNightActionEndScript : NightEndPanel
{
    const float RowStagger = 0.5f;

    ClearCharPrefabScript[] delCharObj = null!;

    /// <summary>The rows that have finished counting.</summary>
    int labelUpdateCount;

    public void StartNightActionEndPanel(s_NightActionData action, List<int> removals)
    {
        labelUpdateCount = 0;
        // Each row needs a character and a removal count at its index, so both lists must have an
        // entry for each level.
        foreach (var (i, row) in delCharObj.Index())
        {
            var character = action.charactorData[i];
            row.SetClearCharPrefab(character.model, character.name, character.img, removals[i], GoldFor(action, i));
        }
        // The sum is read after the rows are filled: counts of 4, 2 and 0 at 10, 20 and 30 gold
        // make 40 + 40 + 0 = 80.
        Begin(action, delCharObj.Sum(row => row.Gold), NightActionEndAni());
    }

    /// <summary>
    /// The rows lose their callbacks before they are finished, so none can report back and end the
    /// counting a second time.
    /// </summary>
    public override void EndAniSkip()
    {
        foreach (var row in delCharObj)
        {
            (row.LabelUpdete, row.LabelUpdeteEnd) = (null, null);
            row.StartLabelUpdateEnd();
        }
        base.EndAniSkip();
    }

    void CharLabelUpdateEnd()
    {
        if (++labelUpdateCount == delCharObj.Length)
            EndAniSkip();
    }

    /// <summary>
    /// Rows start at 0, 0.5 and 1 second and count for about one second each, so the stamp at 1.5
    /// seconds lands while the third is still counting.
    /// </summary>
    IEnumerator NightActionEndAni()
    {
        foreach (var row in delCharObj)
        {
            row.LabelUpdeteEnd = CharLabelUpdateEnd;
            row.StartLabelUpdateAni();
            yield return Wait.Seconds(RowStagger);
        }
        Stamp();
    }

    [Template(PanelNames.Folder + "UIPanelNightActionEnd")]
    Node Layout() => Frame(Row(24, delCharObj = Many(NightKind.Levels, _ => ClearCharPrefabScript.Build())));
}

/// <summary>One level's result.</summary>
public sealed class ClearCharPrefabScript : Element
{
    const float CountingSeconds = 1;
    const int HighestCount = 10;

    /// <summary>Told the count and its gold when the counting is over, and then that it is over.</summary>
    public Action<int, int>? LabelUpdete;
    public Action? LabelUpdeteEnd;
    int delCount;
    int goldValue;
    Node modelPosition = null!;
    Label nameLabel = null!,
        countLabel = null!;
    Picture charTexture = null!;
    CostRow goldRow = null!;

    public int Gold => delCount * goldValue;

    public static ClearCharPrefabScript Build()
    {
        ClearCharPrefabScript row = new() { modelPosition = Spot("Model").At(0, -100) };
        (row.modelPosition.LocalScale, row.modelPosition.LocalEuler) = (new(190), new(-10, -15, 0));
        return Card(
            Box(250, 240, row.modelPosition).OnTile(Theme.Lilac),
            row.nameLabel = Heading(size: 32).Wide(270),
            Row(10, row.charTexture = Picture(52), row.countLabel = Amount()).Wide(270),
            row.goldRow = CostRow("icon_gold").Wide(270)
        )
            .Node.Add(row);
    }

    public void SetClearCharPrefab(string model, string name, string picture, int count, int goldEach)
    {
        (delCount, goldValue) = (count, goldEach);
        modelPosition.ShowOnStage(Holder.GetCharacterPrefabByModelName(model));
        (nameLabel.Text, charTexture.Texture) = (name, CharIcon(picture));
        Show(0);
    }

    public void StartLabelUpdateAni() => Run(LabelTextUpdateAction());

    /// <summary>
    /// Stops the flicker before writing the final count, which the routine would otherwise
    /// overwrite.
    /// </summary>
    public void StartLabelUpdateEnd()
    {
        StopRoutines();
        Show(delCount);
    }

    void Show(int count) =>
        (countLabel.Text, goldRow.Amount.Text) = (Numerals.Times(count, "X "), Numerals.Grouped(count * goldValue));

    IEnumerator LabelTextUpdateAction()
    {
        // Counts 1 to 10 over and over for about a second, whatever the real count: frame 0 shows
        // 1, frame 9 shows 10 and frame 10 shows 1 again.
        for (int frame = 0; frame * Clock.FrameTime <= CountingSeconds; frame++)
        {
            Show(frame % HighestCount + 1);
            yield return null;
        }
        // The true count is on the label before the listeners hear that the row is done.
        Show(delCount);
        LabelUpdete?.Invoke(delCount, Gold);
        LabelUpdeteEnd?.Invoke();
    }
}
