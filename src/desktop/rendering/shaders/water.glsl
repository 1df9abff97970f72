shared_by_stages vec3 place;

#ifdef VERTEX
uniform mat4 model;
layout(location = 0) in vec3 position;

void main() {
    place = (model * vec4(position, 1.0)).xyz;
    gl_Position = projection * vec4(place, 1.0);
}
#else
uniform sampler2D relief; // the depth of the water
uniform vec4 reliefFit;
uniform vec4 deepAndSwell;
uniform vec4 shallow;
uniform vec4 depthRange;

// The slope of a field of smooth bumps, and its height.
vec3 ripples(vec2 at) {
    vec2 cell = floor(at);
    vec2 within = at - cell;
    vec2 eased = within * within * (3.0 - 2.0 * within);
    vec4 corners = hash4(cell.x + vec4(0, 1, 0, 1), cell.y + vec4(0, 0, 1, 1));
    vec2 rows = mix(corners.xz, corners.yw, eased.x);
    vec2 rise = vec2(mix(corners.y - corners.x, corners.w - corners.z, eased.y), rows.y - rows.x);
    return vec3(rise * 6.0 * within * (1.0 - within), mix(rows.x, rows.y, eased.y));
}

void main() {
    float range = length(place);
    vec3 ray = place / range;
    vec2 world = place.xz + eye.xz;
    float swell = deepAndSwell.w;
    float depth = mix(depthRange.x, depthRange.y, texture(relief, world * reliefFit.xy + reliefFit.zw).r);
    float footprint = range * pixelAngle / (abs(ray.y) + 0.02);
    vec2 turned = vec2(world.x * 0.8 + world.y * 0.6, world.y * 0.8 - world.x * 0.6);
    vec3 waves = ripples(turned * vec2(0.035, 0.08) + time * vec2(0.03, 0.16));
    vec2 slope = waves.xy * 0.07 * ramp(40.0, 2.0, footprint);
#ifndef SIMPLE
    slope += ripples(world * vec2(0.7, 0.33) + waves.z * 2.0 - time * vec2(0.55, 0.2)).xy * 0.085 * ramp(4.0, 0.2, footprint);
#endif
    vec3 normal = normalize(vec3(slope.x * swell, 1.0, slope.y * swell));
    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y);

    float clearness = 1.0 - ramp(0.0, depthRange.y, depth);
    vec3 colour = mix(deepAndSwell.rgb, shallow.rgb, clearness * clearness);
    colour = mix(colour, vec3(0.72, 0.86, 0.74), ramp(1.8, 0.0, depth) * 0.7 * swell);
    colour *= 1.0 + (slope.x + slope.y) * 0.5;
    float surf = fract(depth * 0.8 + time * 0.17 + waves.z * 0.7);
    float foam = max(ramp(0.4, 0.2, depth + slope.x * 1.5), ramp(0.22, 0.0, surf) * ramp(2.0, 0.5, depth)) * swell;
    vec3 light = skyLight + lightColour * (lightDirection.y * sunlitAt(place, normal)) + beamsOn(place, normal);
    float grazing = 1.0 - saturate(-dot(ray, normal));
    grazing *= grazing;
    // Under a grey sky the sea mirrors more of it than its own blue.
    float dull = ramp(0.6, 1.0, cloudCover) * 0.35;
    colour = mix(colour * light, skyColour(mirrored), 0.04 + dull + 0.55 * grazing * grazing * grazing);
    float sunward = dot(mirrored, lightDirection);
    float sheen = ramp(0.9, 1.0, sunward);
    colour += lightColour * (sheen * sheen * sheen * 0.5 + ramp(0.9955, 0.999, sunward) * 1.3);
    colour = mix(colour, light * 0.95, foam * 0.85);
    pixel = vec4(mix(colour, fogColour(ray), fogAt(range)), 1.0);
}
#endif
