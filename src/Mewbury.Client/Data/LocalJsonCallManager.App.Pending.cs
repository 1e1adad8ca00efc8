/*
 * These methods of the manager have empty bodies, so calling them loads no table and changes no
 * state.
 */
namespace Mewbury.Client.Data;

public partial class LocalJsonCallManager : QzSingleton<LocalJsonCallManager>
{
    public void GetSoundData() { }

    public void GetLocalizationData() { }

    public void GetLocalLanTData() { }

    public void GetCurrencyCodeData() { }

    public void GetCatLampData() { }

    public void GetTouchObjectData() { }
}
