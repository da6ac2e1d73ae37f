/*
 * Binds the session state service around a new, empty model, so no season is remembered at
 * startup.
 */
using Autofac;
using Core.Data.SessionState.Implementation;
using Core.Data.SessionState.Model;

namespace Core.Data.SessionState.Installer;

public sealed class SessionStateServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.BindService<SessionStateService>().Given(new SessionStateModel());
}
