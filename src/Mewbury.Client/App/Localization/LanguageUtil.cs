/*
 * Maps a description kind from 1 to 6 to the number of a text row, not to the text itself, and
 * throws ArgumentOutOfRangeException for anything else, zero included.
 */
namespace Mewbury.Client.App;

/// <summary>Turns the description kind of a shop row into its label.</summary>
public static class LanguageUtil
{
    public static int ConvertLanguageIdxToDescType(int idx) =>
        idx switch
        {
            1 => Texts.ShopDescriptionKind1,
            2 => Texts.ShopDescriptionKind2,
            3 => Texts.ShopDescriptionKind3,
            4 => Texts.ShopDescriptionKind4,
            5 => Texts.ShopDescriptionKind5,
            6 => Texts.ShopDescriptionKind6,
            _ => throw new ArgumentOutOfRangeException(nameof(idx), $"Invalid LanguageIdx: {idx}"),
        };
}
