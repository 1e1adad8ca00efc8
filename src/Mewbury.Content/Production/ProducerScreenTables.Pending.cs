namespace Mewbury.Content;

public static partial class ProducerScreenTables
{
    public static readonly WorkshopScreenRow[] Workshops = [];
    static readonly ScreenCharacterRow[] ProducerCharacters = [];
    public static readonly WorkerRow[] Workers = [];
}
