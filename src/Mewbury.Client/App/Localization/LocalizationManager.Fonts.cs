namespace Mewbury.Client.App;

// Fonts. Every weight finds Hangul, kana and Han by itself, so all languages share the same two.
public partial class LocalizationManager
{
    FontWeight gLanguageFont = FontWeight.Regular;

    public FontWeight GetLanguageFont() => gLanguageFont;

    public FontWeight GetFontByFontType(eFontType type) =>
        type == eFontType.ROUND ? FontWeight.Regular : FontWeight.Bold;

    public void SetLanguageFont()
    {
        gIsLanChanged = false;
        gLanguageFont = GetFontByFontType(eFontType.ROUND);
    }
}
