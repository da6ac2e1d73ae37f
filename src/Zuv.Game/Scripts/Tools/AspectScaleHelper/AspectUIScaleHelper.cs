using Utils.ScreenUtils.Abstraction;

namespace Tools.AspectScaleHelper;

/// <summary>Gives widgets the scales that a template lists for the screen's shape, once. The later of two entries wins.</summary>
public sealed class AspectUIScaleHelper(params IReadOnlyList<AspectScaleModel> aspectScaleModelList) : Component
{
    private readonly IReadOnlyList<AspectScaleModel> _aspectScaleModelList = aspectScaleModelList;
    private IScreenHelper _screenHelper = null!;

    [Inject]
    public void Construct(IScreenHelper screenHelper) => _screenHelper = screenHelper;

    protected override void OnCreate() => CheckForDeviceUIScale();

    private void CheckForDeviceUIScale()
    {
        var aspect = _screenHelper.GetCurrentAspectType();
        var matching = _aspectScaleModelList.Where(model => model.AspectType == aspect);
        foreach (var scalable in matching.SelectMany(model => model.UIScalableModels))
            scalable.RectTransform?.LocalScale = scalable.Scale;
    }
}
