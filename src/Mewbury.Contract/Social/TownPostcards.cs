namespace Mewbury.Contract;

/// <summary>
/// The town pictures of the neighbours, which nobody uploads: the game draws each from its number, and the server
/// names them so in place of an uploaded file.
/// </summary>
public static class TownPostcards
{
    public const string Prefix = "townshot_";

    public static string Of(int neighbourIndex) => $"{Prefix}{neighbourIndex:D2}";

    public static bool Is(string? picture) => picture?.StartsWith(Prefix, StringComparison.Ordinal) == true;
}
