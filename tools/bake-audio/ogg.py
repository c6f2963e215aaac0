"""OGG Vorbis files, through oggenc and oggdec."""

import io
import subprocess
import wave
import zlib

import numpy as np

from dsp import RATE

FULL_SCALE = 32767
QUALITY = 6


def write(path, sound):
    if np.abs(sound).max() > 1:
        raise ValueError(f"{path.name} would clip")
    path.parent.mkdir(parents=True, exist_ok=True)
    # oggenc picks a random stream number unless it is given one, and the same sound must give the same bytes.
    serial = zlib.crc32(path.name.encode()) >> 1
    command = ["oggenc", "--quiet", "--raw", f"--raw-chan={sound.ndim}", f"--raw-rate={RATE}"]
    command += [f"--quality={QUALITY}", f"--serial={serial}", f"--output={path}", "-"]
    subprocess.run(command, input=np.round(sound * FULL_SCALE).astype("<i2").tobytes(), check=True)


def read(path):
    """One row a sample and one column a channel."""
    decoded = subprocess.run(["oggdec", "--quiet", "--output", "-", path], capture_output=True, check=True).stdout
    with wave.open(io.BytesIO(decoded)) as file:
        pcm = np.frombuffer(file.readframes(file.getnframes()), "<i2")
        return pcm.reshape(-1, file.getnchannels()) / FULL_SCALE
