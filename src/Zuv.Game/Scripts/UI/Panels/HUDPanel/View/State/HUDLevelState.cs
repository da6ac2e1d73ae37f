/*
 * Shows the level HUD's holder on entry and hides it on exit.
 */
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDLevelState() : HUDGroupState<HUDLevelViewModel>(view => view.Holder);
