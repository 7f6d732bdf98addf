namespace Thornwake.Desktop;

static class Product
{
    public const string Title = "Thornwake";
}
