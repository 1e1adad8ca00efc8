using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>
/// A producer learns its recipes in the order of its list: one whose turn has not come says which is to be learnt
/// before it, so that it does not pass for a recipe that is known.
/// </summary>
internal static class RecipeOrder
{
    const int NoteLines = 3;

    /// <summary>Whether the recipe at this place waits for the one before it, and not for the player's level.</summary>
    public static bool AwaitsItsTurn(FieldUnit producer, int place, bool isTooEarly) =>
        !isTooEarly && place > producer.level;

    /// <summary>White lettering with an outline, as the level that a recipe waits for, wrapped to its card.</summary>
    public static Label Note(float width, float size)
    {
        var note = Paragraph(width: width, lines: NoteLines, size: size).Tinted(Theme.White);
        note.Outline = Theme.Ink;
        return note.Hidden();
    }

    /// <summary>Shows on the note the recipe to learn first, or hides it when the recipe's turn has come.</summary>
    public static void Show(Label note, FieldUnit producer, int place, bool awaitsItsTurn)
    {
        note.SetActive(awaitsItsTurn);
        if (awaitsItsTurn)
            note.Text = Lang.Text(Texts.LearnEarlierRecipeFirst, RecipeBefore(producer, place).name);
    }

    static s_Material RecipeBefore(FieldUnit producer, int place) =>
        Holder.MaterialDataByIndex(producer._unit_DB.product_info[place - 1].product_index);
}
