"""Spectrograms of baked files, drawn by sox."""

import subprocess


def _spectrogram(sources, edits, title, picture):
    drawing = ["remix", "-", "rate", "24k", "spectrogram", "-x", "600", "-y", "257", "-z", "90"]
    subprocess.run(["sox", *sources, "-n", *edits, *drawing, "-t", title, "-c", "", "-o", picture], check=True)


def draw(path, folder, loops):
    """Draws the whole file and, for a loop, its last second running into its first."""
    folder.mkdir(parents=True, exist_ok=True)
    _spectrogram([path], [], path.stem, folder / f"{path.stem}.png")
    if loops:
        length = float(subprocess.run(["sox", "--info", "-D", path], capture_output=True, check=True).stdout)
        around_the_seam = ["trim", str(length - 1), "2"]
        _spectrogram([path, path], around_the_seam, f"{path.stem}: seam at 1 s", folder / f"seam-{path.stem}.png")
