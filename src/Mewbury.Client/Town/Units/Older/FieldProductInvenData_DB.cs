namespace Mewbury.Client.Town;

/// <summary>A stack of one product in the product inventory of the earlier field design.</summary>
public sealed class FieldProductInvenData_DB
{
    public FieldProductData_DB? productData { get; set; }
    public int count { get; set; }

    public void init()
    {
        productData = null;
        count = 0;
    }

    public void add() => count++;

    public void addCount(int acount) => count += acount;

    public void minusCount(int acount) => count -= acount;

    public int getCount() => count;
}
