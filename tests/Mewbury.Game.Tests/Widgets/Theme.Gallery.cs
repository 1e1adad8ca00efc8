namespace Mewbury.Tests.Widgets;

static class ThemeGallery
{
    [Exhibit]
    static void Popup(Stage stage) => Template.Assemble(new ThemeSamples().Sell).SetParent(UiRoot.Current);
}
