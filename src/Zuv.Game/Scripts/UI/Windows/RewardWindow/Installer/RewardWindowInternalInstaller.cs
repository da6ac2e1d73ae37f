/*
 * Registers the presenter that plays the reward window's sound and animation.
 */
using Autofac;
using UI.Windows.RewardWindow.Presenter;

namespace UI.Windows.RewardWindow.Installer;

public sealed class RewardWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<RewardWindowPresenter>();
}
