/*
 * Keeps one customization record as a struct, so it cannot be null.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager : QzSingleton<QzCharCustomizeManager>
{
    public s_UserCharCustomData userCharCustomData;
}
