/*
 * Builds the screen characters of the two labs, which CharacterRows joins with the dealers' rows
 * into one table. Lab turns a lab's tool, motion and three sets of lines into five rows, one for
 * each kind of moment, and LabRow gives each row its number.
 */
namespace Mewbury.Content;

// What the cat at a lab does and says: posing in the picker, at work, when done, and around a mishap.
public static partial class ProducerScreenTables
{
    /// <summary>
    /// These kinds are also the last two digits of a row's index, so they must differ from each
    /// other and stay below 100.
    /// </summary>
    const int PickerPose = 2;
    const int AtWork = 20;
    const int WorkDone = 21;
    const int MishapWaiting = 23;
    const int MishapSettled = 24;

    // csharpier-ignore
    static readonly ScreenCharacterRow[] ProducerCharacters =
    [
        .. Lab(Buildings.FarmLab, "hoe", "I_Lab_Water",
            working: ["Grow, little sprouts. Grow!", "A drop more water, I think.", "I can hear the carrots thinking."],
            done: ["Done! The fields will love this.", "Research complete. Mostly mud.", "Come and see what I found!"],
            settled: ["Phew. The seeds are back in their rows.", "Nothing a little digging could not fix.", "All tidy again."]),
        .. Lab(Buildings.KitchenLab, "ladle", "I_Lab_Stir",
            working: ["Stir clockwise. Never anticlockwise.", "A pinch of this, a dash of that.", "Smells promising!"],
            done: ["Done! Who wants a taste?", "The recipe is perfect.", "Ta-da! Science you can eat."],
            settled: ["The pot has calmed down.", "Only a little got on the ceiling.", "Back to work, then."]),
    ];

    /// <summary>
    /// The picker pose and the waiting mishap pass three empty strings, because LabRow reads three
    /// lines whatever the kind. The finished lab cheers with empty paws, and the waiting mishap
    /// swaps the lab's own motion for a surprised one but keeps the tool.
    /// </summary>
    static IEnumerable<ScreenCharacterRow> Lab(
        Building lab,
        string tool,
        string motion,
        string[] working,
        string[] done,
        string[] settled
    ) =>
        [
            LabRow(lab, PickerPose, tool, motion, ["", "", ""]),
            LabRow(lab, AtWork, tool, motion, working),
            LabRow(lab, WorkDone, Cells.None, "I_Lab_Cheer", done),
            LabRow(lab, MishapWaiting, tool, "I_Lab_Surprise", ["", "", ""]),
            LabRow(lab, MishapSettled, tool, motion, settled),
        ];

    /// <summary>
    /// The index is the lab's index times 100 plus the kind: a lab with index 7 at WorkDone (21)
    /// gets 721. The lines array needs at least three entries, as a shorter one throws while the
    /// table is built, and a fourth would be ignored.
    /// </summary>
    static ScreenCharacterRow LabRow(Building lab, int kind, string tool, string motion, string[] lines) =>
        new(lab.Index * 100 + kind, lab.Index, kind, 0, motion, lines[0], lines[1], lines[2], Cells.None, tool, []);
}
