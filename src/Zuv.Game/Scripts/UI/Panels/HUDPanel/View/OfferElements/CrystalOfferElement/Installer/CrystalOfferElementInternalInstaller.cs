/*
 * Binds the crystal offer's presenter and gives it its config directly, so the config has no
 * binding of its own here.
 */
using Autofac;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Config;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Presenter;

namespace UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Installer;

public sealed class CrystalOfferElementInternalInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindSingle<CrystalOfferElementPresenter>().Given(new CrystalOfferElementConfig());
}
