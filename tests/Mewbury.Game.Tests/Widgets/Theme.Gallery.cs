namespace Mewbury.Tests.Widgets;

static class ThemeGallery
{
    [Exhibit]
    static void Popup(Stage stage) => Show(stage, new ThemeSamples().Sell);

    [Exhibit]
    static void Shop(Stage stage) => Show(stage, new ThemeSamples().Shop);

    [Exhibit]
    static void Orders(Stage stage) => Show(stage, new ThemeSamples().Orders);

    [Exhibit]
    static void Controls(Stage stage)
    {
        Show(stage, new ThemeSamples().Controls);
        stage.Tap("Input");
        stage.Type("Mewbury");
        stage.Shot("typing");
        stage.Tap("Dropdown");
        stage.Shot("choosing");
    }

    static void Show(Stage stage, Func<Node> layout)
    {
        Kit.Screen(Kit.Wallpaper(Theme.Green)).Node.SetParent(UiRoot.Current);
        Template.Assemble(layout).SetParent(UiRoot.Current);
        stage.Step(2);
    }
}
