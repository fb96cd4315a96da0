namespace FreeKick.Game;

/// <summary>The backend's client and the catalogue that waits for its answer.</summary>
public static class BackendSetup
{
    public static void Build(Node root)
    {
        var backend = root.Child("Backend");
        backend.Add<KelvaroGooglaBillingManager>();
        backend.Add<LarkmoorManager>();
    }
}
