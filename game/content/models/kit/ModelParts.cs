namespace Tandrove.Content;

/// <summary>Hangs the parts of a model under an object, each on a child of its own.</summary>
public static class ModelParts
{
    /// <summary>Pictures for the world are drawn at a hundred units to one of the world's.</summary>
    public const float PictureScale = 0.01f;

    extension(SceneObject parent)
    {
        public SceneObject Joint(string name, Vector3 position = default) =>
            new(name, parent) { LocalPosition = position };

        public MeshView Part(string name, Mesh mesh, Vector3 position = default) =>
            parent.Joint(name, position).Add(new MeshView(mesh));

        /// <summary>A picture or a text of a size in design units.</summary>
        public T Flat<T>(string name, T graphic, Vector2 size, Vector3 position, Quaternion rotation)
            where T : Graphic
        {
            var widget = new Widget(name, parent) { Size = size, Layer = Layer.Default };
            (widget.LocalPosition, widget.LocalRotation) = (position, rotation);
            widget.LocalScale = new Vector3(PictureScale);
            return widget.Add(graphic);
        }
    }
}
