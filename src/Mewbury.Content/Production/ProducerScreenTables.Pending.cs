namespace Mewbury.Content;

public static partial class ProducerScreenTables
{
    public static readonly WorkshopScreenRow[] Workshops = [];
    public static readonly ScreenCharacterRow[] ScreenCharacters = [];
    public static readonly WorkerRow[] Workers = [];
}
