namespace Darovi.Desktop;

static class Program
{
    static void Main() { }
}
