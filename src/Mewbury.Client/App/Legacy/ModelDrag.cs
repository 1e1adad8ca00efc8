namespace Mewbury.Client.App;

/// <summary>Turns a model about its vertical axis, a degree for each pixel dragged.</summary>
public class ModelDrag : Component, IDragHandler
{
    const float FullTurn = 360;

    float char_pos_y;

    public Node charFrameTR = null!;

    public void OnDragStart() => char_pos_y = charFrameTR.LocalEuler.Y;

    public void OnDrag(Vector2 delta)
    {
        char_pos_y = Maths.Repeat(char_pos_y + delta.X, FullTurn);
        charFrameTR.LocalEuler = new(0, char_pos_y, 0);
    }

    public void OnDragEnd() { }
}
