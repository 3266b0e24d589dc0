namespace Orvane.Content;

// Every read of content, shipped, cached or remote, waits its turn here. At most one result is handed on in a frame,
// which spreads the cost of decoding.
public sealed partial class ResmgrNative
{
    public readonly TaskState taskState = new();

    private readonly Queue<DownTask> waiting = [];
    private readonly List<DownTaskRunner> runners = [];
    private readonly Dictionary<string, DownTask> taskList = [];
    private readonly List<Action> taskFinish = [];

    // Kept, so that a frame allocates nothing while the queue is idle.
    private readonly CallbackFaults faults = new();

    public int taskCount => waiting.Count;

    public int runnerCount => runners.Count;

    /// <summary>Whether the last frame left nothing waiting and nothing running.</summary>
    public bool taskFinished { get; private set; } = true;

    /// <summary>
    /// Requests for one address share one transfer, and each is answered with its own tag, whatever the others' callbacks
    /// do. The first request's path and check stay.
    /// </summary>
    /// <param name="remote">Whether to save the body to the cache folder, under <paramref name="path"/>.</param>
    /// <param name="expected">What a saved body must be, when the catalogue knows.</param>
    public void Load(
        string url,
        string path,
        string tag,
        Action<DownResult, string> onLoad,
        Action<float>? onProgress,
        bool remote,
        ListedFile? expected = null)
    {
        if (!StoredPath.IsSafe(path))
        {
            onLoad(DownResult.Failure(url, $"{path} is outside the content"), tag);
            return;
        }

        if (!taskList.TryGetValue(url, out var task))
        {
            GameLog.Debug($"task {url} path {path} tag {tag}");
            taskList[url] = task = new DownTask(url, path, remote, expected);
            waiting.Enqueue(task);
            taskState.taskcount++;
        }

        task.AddListeners(result => onLoad(result, tag), onProgress);
    }

    public string? RemoteUrlOf(string path) => remoteurl?.Replace("{0}", path.Replace("//", "/"));

    /// <summary>Without a resource server this fails at once, and nothing is sent.</summary>
    public void LoadFromRemote(
        string path,
        string tag,
        Action<DownResult, string> onLoad,
        Action<float>? onProgress,
        bool download,
        ListedFile? expected = null)
    {
        if (RemoteUrlOf(path) is not { } url)
        {
            onLoad(DownResult.Failure(path, "There is no resource server"), tag);
            return;
        }

        GameLog.Debug("(ResmgrNative)Request ulr " + url);
        Load(url, path, tag, onLoad, onProgress, download, expected);
    }

    public void LoadFromStreamingAssets(string path, string tag, Action<DownResult, string> onLoad) =>
        Load($"file://{localurl}/{path}", path, tag, onLoad, onProgress: null, remote: false);

    public void LoadFromStreamingAssetsCache(string path, string tag, Action<DownResult, string> onLoad) =>
        Load($"file://{cacheurl}/{path}", path, tag, onLoad, onProgress: null, remote: false);

    /// <summary>Calls back once, at the end of the first step that finds the queue idle.</summary>
    public void WaitForTaskFinish(Action finish) => taskFinish.Add(finish);

    /// <summary>The progress of the transfer from an address; 0 when there is none.</summary>
    public float GetProgress(string key) => taskList.GetValueOrDefault(key)?.progress ?? 0;

    /// <summary>Drops what is waiting and aborts the downloads. Their requesters are not answered.</summary>
    public void ClearTask()
    {
        while (waiting.TryDequeue(out var task))
            taskList.Remove(task.url);

        foreach (var runner in runners.FindAll(runner => runner.Task.download))
        {
            runner.Abort();
            Remove(runner);
        }
    }

    /// <summary>The step of one frame. What a callback throws is thrown once the step is done.</summary>
    public void Update()
    {
        taskFinished = false;
        while (runners.Count < taskMaxCount && waiting.TryDequeue(out var task))
            runners.Add(new DownTaskRunner(task, cacheurl));

        StepRunners();
        StepFrameTasks();
        if (waiting.Count == 0 && runners.Count == 0)
        {
            taskFinished = true;
            if (taskFinish.Count > 0)
            {
                var finish = taskFinish.ToArray();
                taskFinish.Clear();
                Array.ForEach(finish, faults.Call);
            }
        }

        faults.ThrowAny();
    }

    public override string ToString() => $"running {runners.Count} of {waiting.Count + runners.Count}";

    private void StepRunners()
    {
        for (var i = 0; i < runners.Count; i++)
        {
            var runner = runners[i];
            var task = runner.Task;
            if (runner.HasEnded())
            {
                var result = runner.Result;
                HandOn(runner, result, result.Error is null ? runner.Progress : 0, "下载完成");
                return;
            }

            task.OnProgress(runner.Progress, faults);
            if (task.download)
                GameLog.Debug($"(GameLog)=> 下载链接进度 {task.path} : {task.progress}");

            if (runner.Update())
            {
                HandOn(runner, runner.Result, runner.Progress, "下载超过三次结束");
                i--;
            }
        }
    }

    /// <summary>The task leaves the queue first, so that a requester may ask for the same address again.</summary>
    private void HandOn(DownTaskRunner runner, DownResult result, float progress, string ending)
    {
        var task = runner.Task;
        Remove(runner);
        taskState.downloadcount++;
        task.OnProgress(progress, faults);
        task.OnLoad(result, faults);
        if (task.download)
            GameLog.Debug($"(GameLog)=> {ending} {task.url} : {progress}");
    }

    private void Remove(DownTaskRunner runner)
    {
        runners.Remove(runner);
        taskList.Remove(runner.Task.url);
    }
}
