/*
 * Registers the pause window's presenter, which pauses and resumes the song.
 */
using Autofac;
using UI.Windows.PauseWindow.Presenter;

namespace UI.Windows.PauseWindow.Installer;

public sealed class PauseWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindSingle<PauseWindowPresenter>();
}
