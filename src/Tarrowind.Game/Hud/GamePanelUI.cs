/*
 * Publishes itself in Awake, so that others, such as the wolf's bar when it has run empty, reach
 * it through action, which they must check for null.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class GamePanelUI : Component
{
    public static GamePanelUI? action => Published<GamePanelUI>.Instance;

    public void SetMovesView(int moves, float delay) { }

    public void UpdateScoreprogressUI(int stars, float progress) { }

    public void _Start() { }

    public void ResetSkillIcon(Put_SkillType kind) { }

    public void ResetSkillIconAll() { }

    public void DescMoves_Img() { }

    public void OpenResultUI() { }

    protected override void Awake() => Published<GamePanelUI>.Instance = this;
}
