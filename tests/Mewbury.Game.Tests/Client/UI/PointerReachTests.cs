namespace Mewbury.Tests.Client.UI;

/// <summary>
/// The widgets that ask every frame whether the player reaches for them look first within themselves; the answer must
/// be the probe's of all that is shown, wherever the pointer stands.
/// </summary>
public sealed class PointerReachTests
{
    const int Columns = 16,
        Rows = 9;

    [Fact]
    public void Over_the_main_screen_a_node_is_reached_exactly_where_the_probe_finds_it_or_a_node_within_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var input = UiInput.Current;
        var window = UiRoot.WorldWindow;
        var asked = Below(UiRoot.Current.Node).Where(node => node.IsActiveInTree).ToList();
        Assert.Contains(asked, node => node.Get<ScrollView>() is not null);
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var share = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
            player.World.Input.MoveTo(UiRoot.WorldToScreen(window.Min + window.Size * share));
            player.Step();
            var found = input.HitTest(Pointer.Position);
            foreach (var node in asked)
                Assert.True(
                    input.Reaches(node) == (found?.IsWithin(node) ?? false),
                    $"{node.Name} at {Pointer.Position}, where the probe finds {found?.Name ?? "nothing"}"
                );
        }
    }

    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);
}
