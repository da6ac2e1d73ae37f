/*
 * Gives tests the crystal count, signals and on-screen state, through the container's services and
 * searches of the scenes.
 */
using Features.CrystalController.Implementation;
using UI.Panels.LoadingPanel.View;

namespace Zuv.Testing;

public sealed partial class TestGame
{
    public int Crystals => Resolve<ICrystalController>().CrystalCount.CurrentValue;

    public bool IsLoading => FindAll<LoadingPanelView>().Any();

    public void Earn(int crystals) => Resolve<ICrystalController>().AddCrystals(crystals);

    public void Fire<TSignal>(TSignal signal) => Resolve<SignalBus>().Fire(signal);

    /// <summary>
    /// True for several matches too, where Click would throw.
    /// </summary>
    public bool CanClick(string nameOrText) => Reachable(nameOrText).Any();

    /// <summary>
    /// Returns without running a frame if no loading panel is there yet.
    /// </summary>
    public void RunUntilLoaded() => RunUntil(() => !IsLoading);

    /// <summary>The texts that are shown on one button or screen.</summary>
    public List<string> TextsOn(Component part) =>
        [.. ShownLabels.Where(label => part.Node.Tree().Contains(label.Node)).Select(label => label.Text)];
}
