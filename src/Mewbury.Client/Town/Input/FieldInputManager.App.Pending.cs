namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public void Close_EditUI_INVEN() { }

    public void Close_EditUI_OK() { }

    public void Close_EditUI_UPGRADE() { }

    public void Roatate_SelectObject(bool clockwise) { }

    public void Add_Replace_SelectObject() { }

    public void Change_Unit_Mode() { }

    public void Change_Road_Mode() { }

    public void Delete_SelectObject() { }

    public void Open_BuildStore_Mode(int tab) { }
}
