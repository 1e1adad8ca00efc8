/*
 * Offers two calls that return at once and change nothing.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public void ProductInit() { }

    public void FarmProductDataLevelSet() { }
}
