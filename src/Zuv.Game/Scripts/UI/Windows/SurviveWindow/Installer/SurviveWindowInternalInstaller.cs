/*
 * Registers SurviveWindowPresenter with the Autofac container when the module is loaded.
 */
using Autofac;
using UI.Windows.SurviveWindow.Presenter;

namespace UI.Windows.SurviveWindow.Installer;

public sealed class SurviveWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<SurviveWindowPresenter>();
}
