using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

/// <summary>A square drawing, by name. One that grows is an ornament: it takes spare room up to its size and gives way when there is none.</summary>
public sealed class Picture(string name, int size) : SceneObject
{
    public string Name { get; set => Set(ref field, value); } = name;

    public int Size { get; } = size;
}
