/// <summary>A mark that an outside tool can leave in a scene.</summary>
public sealed class AutoLoadIndicator : Component
{
    public bool applied;
}
