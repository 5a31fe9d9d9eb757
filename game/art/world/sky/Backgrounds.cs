namespace Vaultplay.Art;

/// <summary>Builds the objects behind the track.</summary>
public static class Backgrounds
{
    /// <summary>How far in front of the track the camera usually is.</summary>
    private const float CameraDistance = 30;

    /// <summary>A tile's width for each unit of distance, at which a texel covers about a pixel of the default window.</summary>
    private const float TileWidthPerDistance = 1.7f;

    private const int TilesAcross = 5;
    private const int CloudsPerTile = 7;

    public static Material NewSkylineMaterial() => new() { Unlit = true, Transparent = true };

    public static SceneObject Plain(string name) => new(name, new Background());

    /// <summary>Three rows of landscape and two of clouds, each at its own distance, all cut from one picture.</summary>
    public static SceneObject Skyline(Material picture)
    {
        SceneObject[] layers =
        [
            Land(row: 2, distance: 110, topSlope: -0.29f),
            Clouds(distance: 150, lowestSlope: -0.1f, highestSlope: 0.26f, size: 0.24f, driftSpeed: 0.9f),
            Land(row: 1, distance: 190, topSlope: -0.13f),
            Land(row: 0, distance: 320, topSlope: 0.02f),
            Clouds(distance: 400, lowestSlope: -0.05f, highestSlope: 0.25f, size: 0.13f, driftSpeed: 1.2f),
        ];

        var background = new Background { Layers = [.. layers.Select(layer => layer.Require<MeshRenderer>())] };
        background.Show(background.Sky, picture);
        var skyline = new SceneObject("Skyline", background);
        foreach (SceneObject layer in layers)
        {
            skyline.AddChild(layer);
        }

        return skyline;
    }

    /// <summary>A slope is a height above the camera for each unit of distance.</summary>
    private static SceneObject Land(int row, float distance, float topSlope)
    {
        float tile = distance * TileWidthPerDistance;
        var size = new Vector2(tile * TilesAcross, tile * Skylines.RowHeight / Skylines.Width);
        var mesh = new MeshBuilder();
        (float top, float bottom) = Skylines.LandRow(row);
        var center = new Vector2(0, topSlope * distance - size.Y / 2);
        Cutout(mesh, center, size, new Vector2(0, top), new Vector2(TilesAcross, bottom));
        return Layer("Land", mesh, distance, new Parallax(tile));
    }

    private static SceneObject Clouds(float distance, float lowestSlope, float highestSlope, float size, float driftSpeed)
    {
        const float GoldenRatio = 0.618f;
        float tile = distance * TileWidthPerDistance;
        var mesh = new MeshBuilder();
        var random = new RandomSource((int)distance);
        int firstShape = (int)distance;
        for (int cloud = 0; cloud < CloudsPerTile; cloud++)
        {
            // Stepping by the golden ratio keeps neighbours at well different heights.
            float y = Maths.Lerp(lowestSlope, highestSlope, (cloud * GoldenRatio + 0.8f) % 1) * distance;
            float x = (cloud + random.Range(0, 0.5f)) * tile / CloudsPerTile;
            float width = size * distance * random.Range(0.75f, 1.2f);
            (Vector2 topLeft, Vector2 bottomRight) = Skylines.CloudCell(firstShape + cloud);
            for (int copy = 0; copy < TilesAcross; copy++)
            {
                var center = new Vector2(x + (copy - TilesAcross / 2f) * tile, y);
                Cutout(mesh, center, new Vector2(width, width / 2), topLeft, bottomRight);
            }
        }

        return Layer("Clouds", mesh, distance, new Parallax(tile, driftSpeed));
    }

    private static SceneObject Layer(string name, MeshBuilder mesh, float distance, Parallax parallax) =>
        new(name, new MeshRenderer(mesh.Build()), parallax) { Position = new Vector3(0, 0, distance - CameraDistance) };

    private static void Cutout(MeshBuilder mesh, Vector2 center, Vector2 size, Vector2 topLeft, Vector2 bottomRight)
    {
        mesh.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        int Corner(float across, float down) => mesh.AddVertex(
            new Vector3(center + size * new Vector2(across - 0.5f, 0.5f - down), 0),
            Vector3.Back,
            topLeft + (bottomRight - topLeft) * new Vector2(across, down));
    }
}
