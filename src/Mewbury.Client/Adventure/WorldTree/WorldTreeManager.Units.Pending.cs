/*
 * Declares a singleton with a public upgrade cost; SetLevel's body is empty.
 */
namespace Mewbury.Client.Adventure;

public partial class WorldTreeManager : QzSingleton<WorldTreeManager>
{
    public s_UpgradeMaterialInfo Cur_UpgradeMaterialInfo;

    public void SetLevel(int level) { }
}
