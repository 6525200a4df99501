// Or a release build would leave out the calls under test.
#define DEBUG

using Checks = Ductlander.Hosting.Assertions.Assert;

namespace Ductlander.Hosting.Tests;

public sealed class AssertTests
{
    [Fact]
    public void A_check_that_fails_says_what_it_expected_and_its_trace_leaves_the_checks_out()
    {
        // Checks that hold must return without throwing.
        Checks.AreEquals(3, 3);
        Checks.IsNull(null);
        (Action Check, string Message)[] failures =
        [
            (() => Checks.AreEquals(2, 3), "Assertion exception.\nExpected: '3'\nBut was: '2'"),
            (() => Checks.IsNull("lid"), "Assertion exception.\nExpected: 'null'\nBut was: 'lid'"),
            (() => Checks.IsNotNull(null), "Assertion exception.\nExpected: 'not null'\nBut was: 'null'"),
            (() => Checks.IsTrue(false, "No gas."), "No gas."),
            (() => Checks.Throw(), "Assertion exception was thrown explicitly."),
        ];

        // AreEquals takes the actual value first: for 2 and 3 the message expects 3 and reports 2.
        // Swapped arguments would still fail the check but mislead the reader.
        foreach (var (check, message) in failures)
        {
            var failure = Assert.Throws<Assertions.AssertionException>(check);
            Assert.Equal(message, failure.Message);
            // With the frames of the checks left out, the trace begins at the code that made the
            // failing call.
            Assert.DoesNotContain(typeof(Checks).FullName!, failure.StackTrace);
            Assert.EndsWith("\n", failure.StackTrace);
        }
    }
}
