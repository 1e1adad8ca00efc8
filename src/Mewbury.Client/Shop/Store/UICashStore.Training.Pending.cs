namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    /// <summary>Shows the store on its gold tab; the flag closes every other screen first.</summary>
    public void StartUIGoldStore(bool closeOthers) { }

    /// <summary>Shows the store on its gem tab; the flag closes every other screen first.</summary>
    public void StartUICashStore(bool closeOthers) { }
}
