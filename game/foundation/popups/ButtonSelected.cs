namespace Framework.Effect;

/// <summary>Shrinks a button a little while the finger is on it.</summary>
public sealed class ButtonSelected : Behaviour, IPointerTarget
{
    public void OnPointerDown() => Owner.LocalScale = new Vector3(0.95f);

    public void OnPointerExit() => Owner.LocalScale = Vector3.One;
}
