/*
 * Lays each sample screen over a green wallpaper under the current UI root and steps the stage
 * twice. The controls and the models then go on, through taps, typing or scrolling, to shots of
 * further states.
 */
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

    [Exhibit]
    static void Models(Stage stage)
    {
        Show(stage, new ThemeSamples().Cats);
        UiRoot.Current.Node.GetInChildren<ScrollView>()!.MoveRelative(new Vector2(-170, 0));
        stage.Wait(1);
        stage.Shot("list");
        // The popup joins the root after the list, whose models are still there, so this shot has
        // both on screen together.
        Template.Assemble(new ThemeSamples().Sell).SetParent(UiRoot.Current);
        stage.Step(2);
        stage.Shot("covered");
    }

    static void Show(Stage stage, Func<Node> layout)
    {
        Kit.Screen(Kit.Wallpaper(Theme.Green)).Node.SetParent(UiRoot.Current);
        Template.Assemble(layout).SetParent(UiRoot.Current);
        stage.Step(2);
    }
}
