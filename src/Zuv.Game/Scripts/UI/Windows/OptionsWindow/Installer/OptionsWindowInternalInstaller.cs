/*
 * Registers the options window's presenter, which links the sliders to the options service.
 */
using Autofac;
using UI.Windows.OptionsWindow.Presenter;

namespace UI.Windows.OptionsWindow.Installer;

public sealed class OptionsWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindSingle<OptionsWindowPresenter>();
}
