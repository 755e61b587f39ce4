using System.Globalization;
using System.Text;

namespace Ashfront.Content;

/// <summary>Makes a gun's flat pictures from its mesh, so that they always match the gun in hand.</summary>
internal static class GunPictures
{
    private const float Width = 250f;
    private const float Height = 100f;

    /// <summary>The triangles that face one side all wind alike, so one path fills their union without seams.</summary>
    public static string Silhouette(Mesh mesh)
    {
        var scale = 0.96f * MathF.Min(Width / mesh.Bounds.Size.Z, Height / mesh.Bounds.Size.Y);
        var path = new StringBuilder();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector2 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            if (Vector2.Cross(b - a, c - a) > 0.01f) path.Append(CultureInfo.InvariantCulture, $"M{a.X:0.##} {a.Y:0.##} {b.X:0.##} {b.Y:0.##} {c.X:0.##} {c.Y:0.##}z");
        }

        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}"><path fill="#fff" d="{path}"/></svg>""";

        Vector2 Corner(int index)
        {
            var point = mesh.Vertices[mesh.Indices[index]].Position * scale;
            return new Vector2(Width / 2f + point.Z, Height / 2f - point.Y);
        }
    }

    public static void Stage(SceneObject stage, Model model)
    {
        var size = model.Mesh.Bounds.Size;
        var distance = 4.1f * MathF.Max(size.Z * 0.5f, size.Y * 1.15f);
        stage.Part("Gun", model, default, new Vector3(-7f, 104f, 0f));
        var eye = stage.Child("Camera", new Vector3(0f, 0.22f, -1f) * distance).With(
            new Camera { FieldOfView = 15f, Backdrop = Backdrop.Color, BackdropColor = Color.Clear },
            new Light { Range = distance * 4f, Strength = 0.8f });
        eye.LookAt(Vector3.Zero);
    }
}
