/*
 * Binds the coin multiplier's sector bounds and its presenter, which takes those bounds through
 * its constructor and is injected into CoinMultiplierView.
 */
using Autofac;
using UI.Elements.CoinMultiplier.Config;
using UI.Elements.CoinMultiplier.Presenter;

namespace UI.Elements.CoinMultiplier.Installer;

public sealed class CoinMultiplierViewInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindSingle<CoinMultiplierViewConfig>();
        builder.BindSingle<CoinMultiplierPresenter>();
    }
}
