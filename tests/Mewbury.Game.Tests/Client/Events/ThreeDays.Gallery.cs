/*
 * Walks the gem tree from unplanted through planted to grown once, with a shot at each stage.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class ThreeDaysGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void GemTree(Player player)
    {
        player.OpenGemTree();
        player.Shot("unplanted");
        player.Back();
        player.Wait(1);
        player.PlantGemTree();
        player.Wait(1);
        player.Shot("planted");
        player.Tap("Gem tree reward");
        player.Wait(0.5f);
        player.Shot("not-yet");
        player.Wait(1.5f);
        player.Back();
        // The reward is not ready on the day of planting, so a day passes before the tree is
        // grown.
        player.Skip(TimeSpan.FromDays(1));
        player.OpenGemTree();
        player.GrowGemTree();
        player.Shot("grown-once");
    }
}
