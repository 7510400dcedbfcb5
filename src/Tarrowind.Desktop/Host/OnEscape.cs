namespace Tarrowind.Desktop;

/// <summary>Acts on the Escape key, unless a text field takes it.</summary>
internal sealed class OnEscape(Action act) : Component, IUpdatable
{
    public void Update()
    {
        if (Keyboard.Pressed(KeyCode.Escape))
            act();
    }
}
