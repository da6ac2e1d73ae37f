/*
 * Registers the presenter that hides the HUD and dismisses the message window.
 */
using Autofac;
using UI.Windows.MessageWindow.Presenter;

namespace UI.Windows.MessageWindow.Installer;

public sealed class MessageWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindService<MessageWindowPresenter>();
}
