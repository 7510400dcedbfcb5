namespace Tarrowind.Game;

/// <summary>A panel that can follow a level. As they lead into each other, one whose set-up fails gives its name.</summary>
public abstract class PlayPanelBase<T> : BasePanel<T> where T : PlayPanelBase<T>
{
    protected override string SetUpFailure => base.SetUpFailure + Node.Name;
}
