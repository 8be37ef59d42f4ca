/*
 * Tests the web client against a server on the local machine that can answer well, badly, halfway
 * or not at all. Every outcome comes back as an answer with either a body or an error, so the
 * tests await a result and expect no exception. Time-outs run on a fake clock, which the test has
 * to move itself.
 */
using Grimlarder.Host;
using Microsoft.Extensions.Time.Testing;

namespace Grimlarder.Tests;

public sealed class WebTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly Web _web;

    public WebTests() => _web = new Web(new Settings(_ => _server.Address + "/base/"), _clock);

    public void Dispose()
    {
        _web.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task AFormIsPostedInOrderUnderTheServersBaseAddress()
    {
        // The base address ends in a slash and the path begins with one, yet the request must
        // arrive with a single slash between them.
        _server["/base/form"] = Reply.Text("thanks");

        // The names are out of alphabetical order and one value holds reserved and non-Latin
        // characters, so sorting or poor escaping would show.
        var answer = await _web.Post("/form", [new("z", "a b&c=ж"), new("a", "")]);

        Assert.Equal(("thanks", null), (answer.Text, answer.Error));
        var request = Assert.Single(_server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal([("z", "a b&c=ж"), ("a", "")], request.Form);
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/broken")]
    [InlineData("/cut")]
    [InlineData("/huge")]
    [InlineData("no address")]
    [InlineData("file:///etc/hostname")]
    [InlineData(IWeb.BuiltIn + "/missing")]
    public async Task WhateverIsNotAWholeGoodAnswerFailsWithNoBody(string address)
    {
        _server["/base/broken"] = Reply.Text("sorry") with { Status = 500 };
        _server["/base/cut"] = Reply.Text("half of this").CutAt(0.5f);
        // One byte above the limit is enough to be refused.
        _server["/base/huge"] = new Reply(new byte[Web.MaxBodyBytes + 1]);

        var answer = await _web.Get(address);

        Assert.NotNull(answer.Error);
        Assert.Empty(answer.Body);
    }

    [Fact]
    public async Task AStalledAnswerReportsItsProgressAndThenTimesOut()
    {
        _server["/base/slow"] = new Reply(new byte[100]).StalledAt(0.5f);
        // The test goes on in a thread of its own choosing and not inside the client's progress
        // callback, which it would otherwise hold up.
        var halfway = new TaskCompletionSource<float>(TaskCreationOptions.RunContinuationsAsynchronously);

        var request = _web.Get("/slow", share => halfway.TrySetResult(share));

        Assert.Equal(0.5f, await halfway.Task);
        Assert.False(request.IsCompleted);
        _clock.Advance(Web.Patience);
        // The client may set its timer only after the clock was moved, so the clock is moved again
        // every 50 real milliseconds until the request ends.
        while (await Task.WhenAny(request, Task.Delay(50)) != request)
        {
            _clock.Advance(Web.Patience);
        }

        Assert.Equal("The server did not answer in time.", (await request).Error);
    }
}
