/*
 * Gives access to the state that lasts only for the session.
 */
using Core.Data.SessionState.Model;

namespace Core.Data.SessionState.Implementation;

public interface ISessionStateService
{
    SessionStateModel SessionState { get; }
}
