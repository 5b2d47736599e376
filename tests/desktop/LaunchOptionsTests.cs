/*
 * Parses argument lists straight through LaunchOptions.Parse, with no process started. Good lists
 * are compared by value with the expected options, and bad ones must end in a StartupError that
 * names the argument and carries the bad usage code.
 */
using Cloudstep.Desktop.Startup;
using Xunit;

namespace Cloudstep.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Reads_each_option_in_either_spelling()
    {
        Assert.Equal(new LaunchOptions(), LaunchOptions.Parse([]));
        // "-42" starts with a dash but is taken as the value of --seed, not as an option.
        var spaced = LaunchOptions.Parse(["--data-dir", "saves here", "--seed", "-42"]);
        Assert.Equal(new LaunchOptions { DataDir = "saves here", Seed = -42 }, spaced);
        Assert.Equal(spaced, LaunchOptions.Parse(["--seed=-42", "--data-dir=saves here"]));
        Assert.True(LaunchOptions.Parse(["--seed", "7", "-h"]).ShowHelp);
    }

    /// <summary>
    /// 99999999999 is all digits but too big for a 32-bit int. "--data-dir" has no value while
    /// "--data-dir=" has an empty one, and each has its own message.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'extra'", "extra")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--seed wants a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--seed wants a whole number, not '99999999999'", "--seed=99999999999")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--data-dir needs a folder", "--data-dir=")]
    public void Refuses_what_it_does_not_understand_by_name(string message, params string[] args)
    {
        var error = Assert.Throws<StartupError>(() => LaunchOptions.Parse(args));
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        Assert.Equal(StartupError.BadUsage, error.ExitCode);
    }
}
