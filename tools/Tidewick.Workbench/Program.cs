namespace Tidewick.Workbench;

static class Program
{
    static int Main() => 0;
}
