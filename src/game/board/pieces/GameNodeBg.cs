namespace Game.Pool;

/// <summary>The tile that lights up behind a piece while it is in the chain.</summary>
public sealed class GameNodeBg : Component
{
    private const float PopFromScale = 0.6f;
    private const float PopSeconds = 0.18f;

    public Coord Coord { get; private set; }

    public void SetPos(Vector2 pos) => Node.WorldPosition = pos;

    public void SetName(string name) => Node.Name = name;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void SetCoord(int row, int col) => SetCoord((row, col));

    public void SetCoord(Coord coord) => Coord = coord;

    /// <summary>Tiles carry no text.</summary>
    public void AddGuiText() { }

    protected override void OnEnable() => Node.Scaled(PopFromScale).ScaleTo(1, PopSeconds, Ease.OutBack);

    protected override void OnDisable() => this.KillTweens();
}
