namespace Orvane.Content;

// Taking in the server's catalogue. Files are only listed or marked here; nothing is downloaded or dropped.
public sealed partial class VerInfoLocal
{
    public void MergeRemote(VerinfoRemote remote, IReadOnlyList<string> wanted)
    {
        ver = remote.ver;
        var (added, updated) = (0, 0);

        foreach (var group in wanted)
        {
            if (!remote.groups.TryGetValue(group, out var served))
            {
                if (!groups.ContainsKey(group))
                    GameLog.Debug($"group:{group} 在服务器和本地均不存在");
                continue;
            }

            if (!groups.TryGetValue(group, out var local))
                groups[group] = local = new VerInfo(group, hash: "", filecount: 0);

            if (remote.ver < local.listverid)
            {
                GameLog.Debug("(ResmgrNative) Local version > Remote version " + group);
                continue;
            }

            // A group whose list did not arrive keeps its version, so that the next start asks again.
            if (served.files is null)
                continue;

            (local.grouphash, local.listverid) = (served.hash, remote.ver);
            foreach (var file in served.files)
            {
                if (!local.listfiles.TryGetValue(file.Name, out var known))
                {
                    GameLog.Debug("[Version] add:" + file.Name);
                    local.Add(new ResInfo(group, file.Name, file.Hash, file.Size)
                    {
                        state = ResState.ResState_UseRemote,
                        needupdate = true,
                    });
                    added++;
                }
                else
                {
                    // The copy keeps what describes it, and goes on being read; a download from now on must be this.
                    known.listed = new ListedFile(file.Size, file.Hash);
                    if (known.hash != file.Hash || known.size != file.Size)
                    {
                        GameLog.Debug("[Version] update:" + file.Name);
                        known.needupdate = true;
                        updated++;
                    }
                }
            }

            // The server lists nothing of these, so there is nothing to hold their downloads to.
            foreach (var file in local.listfiles.Values)
                file.listed ??= ListedFile.Nothing;
        }

        GameLog.Debug($"[ResourceManager]Remote Addcount:{added}, Updatecount:{updated}");
        Save(wanted);
    }
}
