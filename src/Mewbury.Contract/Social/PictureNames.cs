namespace Mewbury.Contract;

/// <summary>
/// The names that the server gives the photos that players upload: a run of lowercase hexadecimal digits and an
/// extension. A name of another form, a path above all, is never asked for.
/// </summary>
public static class PictureNames
{
    public const int DigitCount = 24;
    public const string Extension = ".jpg";

    public static string Of(string digits) => digits + Extension;

    public static bool IsPlain(string name) =>
        name.Length == DigitCount + Extension.Length
        && name.EndsWith(Extension, StringComparison.Ordinal)
        && name.AsSpan(0, DigitCount).ContainsAnyExcept("0123456789abcdef") is false;
}
