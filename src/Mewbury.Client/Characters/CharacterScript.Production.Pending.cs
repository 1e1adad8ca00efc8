/*
 * Starts modelSize at 1, the class that AddShadow gives its small shadow.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterScript
{
    public int modelSize = 1;
}
