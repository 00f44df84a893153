namespace Velkarin.Desktop;

static class Program
{
    static void Main() => Unbuilt.Reached();
}
