namespace Cloudstep.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("cloudstep: the window is not built yet");
        return 2;
    }
}
