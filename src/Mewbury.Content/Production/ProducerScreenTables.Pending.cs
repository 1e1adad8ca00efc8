/*
 * Declares the lab characters and shop workers as empty arrays, giving no rows.
 */
namespace Mewbury.Content;

public static partial class ProducerScreenTables
{
    static readonly ScreenCharacterRow[] ProducerCharacters = [];
    public static readonly WorkerRow[] Workers = [];
}
