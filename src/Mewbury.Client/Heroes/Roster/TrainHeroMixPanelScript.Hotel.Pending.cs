/*
 * Accepts a long-press call for an icon; its empty body changes nothing.
 */
namespace Mewbury.Client.Characters;

public partial class TrainHeroMixPanelScript : Component
{
    public void LongPressToolTip(Node icon, int heroUserIndex, bool active) { }
}
