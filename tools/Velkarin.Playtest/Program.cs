namespace Velkarin.Playtest;

static class Program
{
    static void Main() => Unbuilt.Reached();
}
