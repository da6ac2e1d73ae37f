/*
 * Hands out the one model it was given, so its callers share changes.
 */
using Core.Data.SessionState.Model;

namespace Core.Data.SessionState.Implementation;

public sealed class SessionStateService(SessionStateModel model) : ISessionStateService
{
    public SessionStateModel SessionState => model;
}
