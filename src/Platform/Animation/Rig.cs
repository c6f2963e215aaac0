namespace FirstMonth.Platform;

/// <summary>The joints that an animator has moved so far, with their rest poses and this frame's sums.</summary>
sealed class Rig(Node root)
{
    readonly Dictionary<string, Joint?> _byName = [];
    readonly Dictionary<Clip, Binding> _byTrack = [];
    readonly List<Joint> _joints = [];

    /// <summary>Finds a clip's joints ahead of its first play, which then costs nothing new.</summary>
    public void Prepare(Clip clip)
    {
        if (!_byTrack.ContainsKey(clip))
            _byTrack[clip] = new([.. clip.Tracks.Select(track => Find(track.Joint))]);
        _joints.EnsureCapacity(_byName.Count);
    }

    /// <summary>Remembers the current pose as the one to fade from.</summary>
    public void Freeze()
    {
        foreach (var joint in _joints)
            joint.Shown.CopyTo(joint.Frozen, 0);
    }

    public void Add(Clip clip, float time, float weight)
    {
        if (!_byTrack.TryGetValue(clip, out var binding))
        {
            Prepare(clip);
            binding = _byTrack[clip];
        }
        // A joint is moved from the first time that a clip of it plays; until then it is left as it is.
        if (!binding.HasPlayed)
        {
            binding.HasPlayed = true;
            foreach (var joint in binding.Joints)
                if (joint is { IsMoved: false })
                {
                    joint.IsMoved = true;
                    _joints.Add(joint);
                }
        }
        var joints = binding.Joints;
        for (var i = 0; i < joints.Length && weight > 0; i++)
            if (joints[i] is { } joint)
                joint.Sum[(int)clip.Tracks[i].Channel] += clip.Tracks[i].ValueAt(time) * weight;
    }

    /// <summary>Poses the nodes part of the way from the frozen pose to what was added, and starts a new sum.</summary>
    public void Apply(float blend)
    {
        foreach (var joint in _joints)
        {
            for (var channel = 0; channel < joint.Sum.Length; channel++)
                joint.Shown[channel] = Vector3.Lerp(joint.Frozen[channel], joint.Sum[channel], blend);
            Array.Clear(joint.Sum);
            joint.Pose();
        }
    }

    Joint? Find(string name)
    {
        if (_byName.TryGetValue(name, out var joint))
            return joint;
        if ((name == "" ? root : root.Find(name)) is { } node)
            joint = new Joint(node);
        return _byName[name] = joint;
    }

    /// <summary>The joints of a clip's tracks, in their order; null where the figure has no such joint.</summary>
    sealed class Binding(Joint?[] joints)
    {
        public Joint?[] Joints => joints;
        public bool HasPlayed { get; set; }
    }

    sealed class Joint(Node node)
    {
        readonly Vector3 _restPosition = node.LocalPosition;
        readonly Quaternion _restRotation = node.LocalRotation;
        readonly Vector3 _restScale = node.LocalScale;

        public Vector3[] Sum { get; } = new Vector3[3];
        public Vector3[] Shown { get; } = new Vector3[3];
        public Vector3[] Frozen { get; } = new Vector3[3];
        public bool IsMoved { get; set; }

        public void Pose()
        {
            node.LocalPosition = _restPosition + Shown[(int)Channel.Move];
            node.LocalRotation = _restRotation * Rotations.Euler(Shown[(int)Channel.Turn]);
            node.LocalScale = _restScale * (Vector3.One + Shown[(int)Channel.Grow]);
        }
    }
}
