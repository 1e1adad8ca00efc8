/*
 * Accepts a request for a particular citizen and returns without placing one.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public void MakeDirectCitizen(
        e_CitizenType citizenType,
        int selHeroIndex,
        int fixedChargeId,
        bool camFocus,
        int noAdsPackageDataIndex
    ) { }
}
