namespace FreeKick.Game;

// Two samples of handing a callback to a component: an aim that tells its owner of a shot, and a map that asks for its tiles.
public partial class csUtil
{
    /// <summary>Fires its callback when asked, and each frame.</summary>
    public sealed class AimController : Component
    {
        Action? mFireDelegate;

        public void SetFireDelegate(Action? callback) => mFireDelegate = callback;

        public void AttemptToFire() => mFireDelegate?.Invoke();

        protected override void OnFrame() => AttemptToFire();
    }

    /// <summary>Makes an aim and hears from it.</summary>
    public sealed class PlayGui
    {
        public bool mBlockInFlight, mShowInstructions;

        public void SetupObjects(bool canPlay) => Scenes.Root.Child("Aim").Add<AimController>().SetFireDelegate(OnBlockFired);

        public void OnBlockFired() => (mBlockInFlight, mShowInstructions) = (true, false);
    }

    /// <summary>What stands in a cell of a map.</summary>
    public sealed class Tile;

    /// <summary>A map that asks its maker for one tile.</summary>
    public sealed class GridMap : Component
    {
        public delegate Tile? MapPosToPrefab(int x, int y, int z);

        public void initTestMap(Vector3 mapSize, MapPosToPrefab tileMaker, Vector3 tileSize) => tileMaker(1, 1, 1);
    }

    /// <summary>Fills the cells that lie under rolling hills.</summary>
    public sealed class LevelGenerator : Component
    {
        public Vector3 size, tileSize;
        public GridMap map = new();
        public float ruffness, seed, amplitude;

        public void instantiate() => map.initTestMap(Vector3.Zero, mapToTile, Vector3.Zero);

        public Tile? mapToTile(int x, int y, int z) =>
            z <= PerlinNoise.At((x * ruffness + seed) / size.X, (y * ruffness + seed) / size.Y) * amplitude ? new Tile() : null;
    }
}
