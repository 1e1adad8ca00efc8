namespace Mewbury.Content;

public static partial class ProducerScreenTables
{
    public static readonly CraftScreenRow[] CraftScreens = [];
    public static readonly ScreenCharacterRow[] ScreenCharacters = [];
    public static readonly WorkerRow[] Workers = [];
    public static readonly CustomerRow[] Customers = [];
}
