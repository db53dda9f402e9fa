using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

/// <summary>
/// A long column of rows, each on a card of its own, for a scroll view. Only the rows in sight are drawn, and each
/// as it was when it came into sight: write a row once.
/// </summary>
public sealed class RowList : SceneObject;
