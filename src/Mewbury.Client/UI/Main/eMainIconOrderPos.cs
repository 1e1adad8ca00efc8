namespace Mewbury.Client.UI;

/// <summary>The rows of the main screen that pack their shown icons side by side.</summary>
public enum eMainIconOrderPos
{
    Right,
    Right_2,
    Right_3,
    Left_Down,
}
