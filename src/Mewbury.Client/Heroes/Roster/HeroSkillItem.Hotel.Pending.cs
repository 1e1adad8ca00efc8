/*
 * Holds a skill box's numbers, icon and labels; ClearData leaves them unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class HeroSkillItem : Component
{
    public int skillBoxNum;
    public int skillNum;
    public Sprite skillIcon = null!;
    public Label skillDesc = null!;
    public Label skillEffect = null!;

    public void ClearData() { }
}
