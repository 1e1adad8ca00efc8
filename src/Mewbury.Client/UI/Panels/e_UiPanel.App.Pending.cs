namespace Mewbury.Client.UI;

public enum e_UiPanel
{
    Conv,
}
