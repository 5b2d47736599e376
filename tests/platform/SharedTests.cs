/*
 * Checks that Shared values belong to the current Runtime: two static holders are filled under one
 * runtime, then read again under a second.
 */
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform;

public sealed class SharedTests
{
    static readonly Shared<List<int>> numbers = new(static () => []);
    static readonly Shared<string> text = new(static () => "fresh");

    [Fact]
    public void Holders_of_different_types_keep_their_own_values_and_a_new_runtime_starts_empty()
    {
        using (new Runtime())
        {
            numbers.Value.Add(1);
            text.Value = "used";
            Assert.Equal([1], numbers.Value);
            Assert.Equal("used", text.Value);
        }
        // The static holders outlive the first runtime, so only a value kept per runtime can read
        // as fresh here.
        using (new Runtime())
        {
            Assert.Empty(numbers.Value);
            Assert.Equal("fresh", text.Value);
        }
    }
}
