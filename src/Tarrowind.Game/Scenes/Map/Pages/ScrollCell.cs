namespace Tarrowind.Game;

/// <summary>A view that a <see cref="ScrollLoopController"/> uses for one item after another.</summary>
public abstract class ScrollCell : View
{
    public int DataIndex { get; private set; }

    public void init(int dataIndex)
    {
        DataIndex = dataIndex;
        configureCellData();
    }

    protected abstract void configureCellData();
}
