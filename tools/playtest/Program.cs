namespace Cloudstep.Playtest;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("playtest: no command yet");
        return 2;
    }
}
