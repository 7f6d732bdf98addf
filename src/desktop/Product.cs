namespace Thornwake.Desktop;

static class Product
{
    public const string Title = "Thornwake";

    /// <summary>The system's usual place for a user's data; on Linux, under XDG_DATA_HOME.</summary>
    public static string PrivateFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );
}
