/*
 * Gives the shop component a public start method that does nothing.
 */
namespace Mewbury.Client.Trade;

public partial class UINpcShop : Component
{
    public void StartUINpcShop() { }
}
