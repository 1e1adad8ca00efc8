namespace Mewbury.Client.Shop;

public partial class UICashStore
{
    /// <summary>Called once when the store closes.</summary>
    public Qz_VoidDelegate? CloseCallback;
}
