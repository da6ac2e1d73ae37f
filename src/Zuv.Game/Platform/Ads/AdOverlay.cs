namespace Zuv.Game.Platform;

/// <summary>A page over the whole game, which has the keys to itself until its button closes it.</summary>
public abstract class AdOverlay : Component
{
    private KeyReader? _keys;

    public event Action? Closed;

    public required Button CloseButton { get; init; }

    public static T Open<T>(string templatePath) where T : AdOverlay =>
        Scenes.Survivors.Add(Prefabs.Get(templatePath).Build()).Get<T>();

    protected override void OnCreate() => CloseButton.OnClick.Add(() =>
    {
        Node.Destroy();
        Closed?.Invoke();
    });

    protected override void OnEnable() => _keys = Input.CaptureKeys();

    protected override void OnDisable() => _keys?.Dispose();
}
