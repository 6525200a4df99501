/*
 * Tests how pipelines run their tasks: which tasks follow a failure or a cancellation, how
 * PipelineExecutor queues pipelines, and how a log receiver turns logged errors into failures.
 * Steps write their names into a Journal, which is also the pipeline's context, so its contents
 * show which steps ran and in what order. The engine drives the asynchronous work, through Await
 * or RunUntil, from the synchronous tests.
 */
using static Ductlander.Hosting.PipelineTaskRunCase;

namespace Ductlander.Hosting.Tests;

public sealed class PipelineTests
{
    /// <summary>
    /// OnCancel puts up with a cancellation and OnFailure with a failure, so each also runs after
    /// plain success, but neither after both at once. Returning the status Canceled, without
    /// calling Cancel, doesn't count as a cancellation.
    /// </summary>
    [Theory]
    [InlineData("succeeds", "always cancel failure success", PipelineStatus.Succeeded)]
    [InlineData("reports a cancellation", "always cancel failure success", PipelineStatus.Succeeded)]
    [InlineData("throws", "always failure", PipelineStatus.Failed)]
    [InlineData("cancels", "always cancel", PipelineStatus.Canceled)]
    [InlineData("cancels and throws", "always", PipelineStatus.Canceled)]
    public void What_the_first_task_does_decides_which_of_the_others_run(string first, string ran, PipelineStatus end)
    {
        using var engine = new HeadlessHost();
        var pipeline = PipelineBuilder
            .Create<Journal>()
            .AddTask(new Step(null, OnSuccess, Act))
            .AddTask(new Step("always", Always))
            .AddTask(new Step("cancel", OnCancel))
            .AddTask(new Step("failure", OnFailure))
            .AddTask(new Step("success", OnSuccess))
            .Build();

        var logged = engine.CatchLogged(() => Assert.Equal(end, engine.Await(pipeline.ExecuteAsync())));

        // The case 'cancels and throws' ends as Canceled, yet its exception is still recorded and
        // logged.
        string[] errors = first.EndsWith("throws") ? ["broken"] : [];
        Assert.Equal(ran.Split(' '), pipeline.Context);
        Assert.Equal(errors, pipeline.Exceptions.InnerExceptions.Select(error => error.Message));
        Assert.Equal(errors, logged.Select(error => error.Message));
        Assert.Throws<InvalidOperationException>(() => engine.Await(pipeline.ExecuteAsync()));

        PipelineTaskStatus Act(IPipeline running)
        {
            if (first.StartsWith("cancels"))
                running.Cancel();
            if (first.EndsWith("throws"))
                throw new IOException("broken");
            return first.StartsWith("reports") ? PipelineTaskStatus.Canceled : PipelineTaskStatus.Succeeded;
        }
    }

    [Fact]
    public void The_executor_runs_one_pipeline_at_a_time_and_goes_on_after_a_failure()
    {
        using var engine = new HeadlessHost();
        Journal journal = [];
        Log.MessageLogged += entry => journal.Add(entry.Message);

        var first = PipelineBuilder
            .Create(journal)
            .AddTask(new Step("a", OnSuccess))
            .AddTask(new Step("b", OnSuccess, _ => PipelineTaskStatus.Failed))
            .BuildAndSubmit();
        var second = PipelineBuilder.Create(journal).AddTask(new Step("c", OnSuccess)).BuildAndSubmit();
        // The second waits its turn, as the executor has already started the first.
        Assert.Equal((PipelineStatus.Running, PipelineStatus.WaitingToRun), (first.Status, second.Status));
        // A pipeline already queued in one executor is refused by another.
        Assert.Throws<InvalidOperationException>(() => new PipelineExecutor().Add(second));
        engine.RunUntil(() => !PipelineExecutor.Instance.IsRunning);

        Assert.Equal(["Executor: Started.", "a", "b", "c", "Executor: Finished."], journal);
        Assert.Equal((PipelineStatus.Failed, PipelineStatus.Succeeded), (first.Status, second.Status));
    }

    [Fact]
    public void With_a_receiver_a_task_fails_for_the_errors_that_it_logs_and_the_next_starts_clean()
    {
        using var engine = new HeadlessHost();
        var (pipeline, receiver) = (PipelineBuilder.Create<Journal>().Build(), new RendoLogMessagesReceiver());

        engine.CatchLogged(() =>
        {
            // The step itself returns Succeeded; the logged error alone turns the result into
            // Failed.
            Assert.Equal(PipelineTaskStatus.Failed, Run(() => Log.Error("logged")));
            Assert.Equal(PipelineTaskStatus.Failed, Run(() => throw new IOException("thrown")));
            // Succeeded here also shows that the errors of the earlier runs were not carried over.
            Assert.Equal(PipelineTaskStatus.Succeeded, Run(() => Log.Warning("harmless")));
        });
        // Logged outside a task, so neither the receiver nor the pipeline may pick it up.
        Log.Error("afterwards");

        var errors = pipeline.Exceptions.InnerExceptions.Select(error => error.Message).ToList();
        Assert.Equal(["logged", "thrown"], errors.Select(error => error.Split('\n')[0]));
        // The first line of a message is the bare text, so the class name must come from the lines
        // after it.
        Assert.All(errors, error => Assert.Contains(nameof(PipelineTests), error));
        Assert.Empty(receiver.Problems);

        PipelineTaskStatus Run(Action action)
        {
            var step = new Step(null, Always, Act);
            // The helper is called directly, so the pipeline, built without tasks, only collects
            // the exceptions.
            return engine.Await(
                PipelineUtilities.ExecuteTaskAsync<IPipeline<Journal>, Journal>(pipeline, step, [], receiver)
            );

            PipelineTaskStatus Act(IPipeline _)
            {
                action();
                return PipelineTaskStatus.Succeeded;
            }
        }
    }

    private sealed class Journal : List<string>, IPipelineContext;

    private sealed class Step(
        string? name,
        PipelineTaskRunCase runCase,
        Func<IPipeline, PipelineTaskStatus>? act = null
    ) : IPipelineTask<Journal>
    {
        public PipelineTaskRunCase RunCase => runCase;

        public PipelineTaskStatus Status { get; private set; }

        public async Task<PipelineTaskStatus> ExecuteAsync(IPipeline<Journal> pipeline, Journal context)
        {
            // Lets ExecuteAsync return before the step has done its work, as a truly asynchronous
            // task would.
            await Task.Yield();
            if (name is not null)
                context.Add(name);
            // When act throws, Status isn't set, but the name is already in the journal.
            return Status = act?.Invoke(pipeline) ?? PipelineTaskStatus.Succeeded;
        }
    }
}
