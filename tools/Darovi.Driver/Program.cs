namespace Darovi.Driver;

static class Program
{
    static void Main() { }
}
