/*
 * Registers the skin window's presenter, config and button factory with Autofac.
 */
using Autofac;
using UI.Windows.SkinWindow.Config;
using UI.Windows.SkinWindow.Presenter;

namespace UI.Windows.SkinWindow.Installer;

public sealed class SkinWindowInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<SkinWindowPresenter>();
        builder.BindSingle<SkinWindowConfig>();
        // The factory's Template argument is given here from the prefab path.
        builder.BindSingle<SkinButtonFactory>().Given(Prefabs.Get(SkinButtonFactory.PrefabPath));
    }
}
